namespace Quillmoor.Game;

/// <summary>The tags that mark what a bar, section or part is made of.</summary>
public static class LineTags
{
    public const string Gold = "Gold";
    public const string Rainbow = "Rainbow";
    public const string NotGold = "NotGold";
}
