namespace Quillmoor.Game;

/// <summary>The texts of a bonus, as a record for scripts. The game reads those of the bonus objects.</summary>
public sealed class BonusDescriptions
{
    public string id = "";
    public string PopUpTitle = "";
    public string PopUpDesciption = "";
    public Sprite? PopUpPicto;
    public string TrackingId = "";
    public string ButtonText = "";
}
