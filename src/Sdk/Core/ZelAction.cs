/*
 * Declares callback types that return nothing and take none, one, two or four arguments; a
 * variable of such a type does not convert implicitly to System.Action.
 */
namespace Zel.Core;

public delegate void ZelAction();
public delegate void ZelActionInt(int value);
public delegate void ZelActionString(string text);
public delegate void ZelActionStrings(string[] texts);
public delegate void ZelAction<in T>(T value);
public delegate void ZelAction<in T1, in T2>(T1 first, T2 second);
public delegate void ZelAction<in T1, in T2, in T3, in T4>(T1 first, T2 second, T3 third, T4 fourth);
