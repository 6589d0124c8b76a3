using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

/// <summary>Something to picture, and how to bring it up from the main menu.</summary>
sealed record Sight(string Name, bool IsWindow, Action<Run> Open);

/// <summary>One area's part of the verb "screens". Every class that derives from this is found by itself.</summary>
abstract class ScreenTable
{
    public static IEnumerable<Sight> All => typeof(ScreenTable).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ScreenTable)))
        .OrderBy(type => type.Name)
        .SelectMany(type => ((ScreenTable)Activator.CreateInstance(type)!).Sights);

    protected abstract Sight[] Sights { get; }

    /// <param name="open">For a window that needs more than <c>UI.ShowWindow</c>.</param>
    protected static Sight Window<T>(Action<Run>? open = null) where T : Window => new(typeof(T).Name, IsWindow: true, run =>
    {
        if (open is null)
            UI.ShowWindow<T>();
        else
            open(run);
        run.WaitForWindow<T>();
    });

    /// <summary>A further picture: an overlay, or another tab of a window.</summary>
    protected static Sight Extra(string name, Action<Run> open) => new(name, IsWindow: false, open);
}
