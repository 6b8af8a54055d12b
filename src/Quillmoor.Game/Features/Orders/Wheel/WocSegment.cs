namespace Quillmoor.Game;

/// <summary>The view of one segment of the lucky wheel.</summary>
public class WocSegment : SceneComponent
{
    public Image Slice = null!;
    public Image Picto = null!;
    public Text Text = null!;
    public Text FreeSpinText = null!;
}
