namespace Vornex.Ui.Battle;

// TODO: the tutorials' pointing hand.
public sealed partial class TutorialUIController : SingletonGameObject<TutorialUIController>
{
    public static bool HandInAction => false;

    public static void FreeHand() { }

    public Component? SpawnHand(Transform parent, Vector3 pos, bool isWorldPos, Vector2 offset, float rotate) => null;
}
