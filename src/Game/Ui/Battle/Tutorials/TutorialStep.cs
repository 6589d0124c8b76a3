namespace Vornex.Ui.Battle.Tutorials;

/// <summary>The tutorials' steps. Analytics reports each by its name and number, so neither may change.</summary>
public enum TutorialStep
{
    None = 0,
    StartBasic = 1,
    Movement1 = 2,
    Movement2 = 3,
    Movement3 = 4,
    Bush1 = 5,
    Bush2 = 6,
    Bush3 = 7,
    KillEnemy1 = 8,
    KillEnemy2 = 9,
    BasicComplete = 10,
    FirstBattle = 11,
    FirstBattleComplete = 12,
}
