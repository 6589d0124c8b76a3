/*
 * Gives each log category its own bit, so that DebugSafe.CanLog can test a combined filter with
 * one AND.
 */
using Vornex.Ui.Framework.Windows;

namespace Vornex.Foundation;

/// <summary>The categories of diagnostic log lines.</summary>
[Flags]
public enum DebugType
{
    All = -1,
    None = 0,
    Php = 1,
    Battle = 2,
    UI = 4,
    Photon = 8,
    Balance = 16,
    Analytics = 32,
    Ads = 64,
    Pool = 128,
    Bots = 256,
    Social = 512,
}
