/*
 * Lists the windows and overlays that belong to no battle or garage, with the steps to open those
 * that need some. Most are opened by type alone; the others need a text, a position or a tab to
 * show.
 */
using Vornex.Engine.Device;
using Vornex.Localisation;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Settings;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

sealed class FrameworkScreens : ScreenTable
{
    protected override Sight[] Sights =>
    [
        Window<MainWindow>(),
        Window<SettingsPopup>(),
        Extra("SettingsPopup.Account", run =>
        {
            UI.ShowWindow<SettingsPopup>();
            // The argument is evaluated first: it waits for the popup, looks for the tab within
            // it, and only then is the tab clicked.
            run.Click(run.FindControl(Strings.SettingsTabBtnSocial, run.WaitForWindow<SettingsPopup>()));
        }),
        Window<LevelUpPopup>(),
        Window<RateUsPopup>(),
        Window<LoadingWindow>(),
        Window<EmptyWindow>(),
        Window<MessageWindow>(_ => MessageWindow.ShowInfo(Strings.TechnicalWorks, Strings.CommonOk)),
        Extra("UIMessageOverlay",
            _ => UIMessageOverlay.ShowConfirm(Strings.BackendRetryConfirm, Strings.RetryButton, Strings.RestartButton, null)),
        Extra("TextInfoBubble",
            _ => UI.Instance.TextInfoBubble.Show(Screen.Size / 2, Strings.BestPlayerHeader, Strings.BestPlayerEnableInfo)),
        Extra("ChestInfoBubble", _ => UI.Instance.ChestInfoBubble.Show(Chest.Data[^2].Type, 5, Screen.Size / 2, isUp: true)),
    ];
}
