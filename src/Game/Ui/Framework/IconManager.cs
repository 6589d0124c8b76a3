/*
 * Init fills one name-to-sprite table, and the static GetIcon reads it through the singleton's
 * Instance, so a name finds nothing until Init has run. Names match exactly, case included.
 */
using Vornex.Art.Icons;
using Vornex.Art.Models.Portraits;
using Vornex.Engine.Canvas;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation;

namespace Vornex.Ui.Framework;

/// <summary>Finds an icon by the name that data gives it. Code that knows which icon it wants takes it from <see cref="Icons"/>.</summary>
public sealed class IconManager : SingletonGameObject<IconManager>
{
    public const string COINS_ICON_MINI = "icon_coin";
    public const string GEMS_ICON_MINI = "crystall_coin";
    public const string EXP_ICON_MINI = "exp_icon";
    public const string TICKET_ICON_MINI = "ticket_icon";
    public const string CARDS_ICON_MINI = "cardreward_icon";
    public const string KILLS_STAT_ICON = "kills_icon";
    public const string ASSISTS_STAT_ICON = "assist_icon";
    public const string DEATHS_STAT_ICON = "death_icon";
    public const string BARREL_STAT_ICON = "barrel_icon";
    public const string BALL_STAT_ICON = "ball_icon";
    public const string TIME_STAT_ICON = "time_icon";

    readonly Dictionary<string, Sprite> _allIcons = [];

    public static Sprite? GetIcon(string name)
    {
        // A miss is logged and returns null, so the caller must cope with having no sprite; a null
        // name throws.
        if (!Instance._allIcons.TryGetValue(name, out var icon))
            Log.Error($"Icon {name} was not found");
        return icon;
    }

    protected override void Init()
    {
        // TryAdd keeps the first sprite of a name: Icons.All wins over ForData, and both win over
        // a portrait. Reordering the lists changes which one is found.
        foreach (var icon in (Sprite[])[.. Icons.All, .. Icons.ForData(), .. Portraits.All()])
            _allIcons.TryAdd(icon.Name, icon);
    }
}
