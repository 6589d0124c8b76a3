namespace Vornex.Engine.Input;

/// <summary>The desktop's clipboard once a window has attached it; until then, the process's own.</summary>
public static class Clipboard
{
    static string _own = "";
    static Func<string> _read = () => _own;
    static Action<string> _write = text => _own = text;

    public static string Text
    {
        get => _read();
        set => _write(value);
    }

    internal static void Attach(Func<string> read, Action<string> write) => (_read, _write) = (read, write);
}
