/*
 * Callback signatures for the mediation events, from no argument up to three strings, with generic
 * forms for one or two values of other types.
 */
namespace Zel.Mediation;

public delegate void AdAction();
public delegate void AdActionInt(int value);
public delegate void AdActionString(string text);
public delegate void AdActionDoubleString(string first, string second);
public delegate void AdActionTripleString(string first, string second, string third);
public delegate void AdAction<in T>(T value);
public delegate void AdAction<in T1, in T2>(T1 first, T2 second);
