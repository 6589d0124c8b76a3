namespace Vornex.Art;

public sealed partial class Bust
{
    public const string Body = "Body";
    public const string RightArm = "Body/RightArm";
    public const string LeftArm = "Body/LeftArm";
    public const string Head = "Body/Head";
    public const string Eyes = Head + "/Eyes";
    public const string RightBrow = Head + "/RightBrow";
    public const string LeftBrow = Head + "/LeftBrow";
    public const string Mouth = Head + "/Mouth";
}
