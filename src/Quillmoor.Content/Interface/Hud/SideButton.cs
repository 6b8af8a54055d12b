namespace Quillmoor.Content;

/// <summary>A square button at the side of the screen: a picture, a caption and an attention sign that starts hidden.</summary>
public sealed record SideButton<T>(T Button, Image Icon, SceneNode Sign, Text Caption)
    where T : CustomButton;

/// <summary>Builds the buttons of the two side columns.</summary>
public static class SideButton
{
    public const float Size = 140;

    /// <param name="icon">A name in <see cref="Art"/>.</param>
    public static SideButton<T> Add<T>(
        SceneComponent column,
        string name,
        string icon,
        string caption,
        ButtonStyle? style = null
    )
        where T : CustomButton, new()
    {
        var button = column.ButtonFace<T>(style ?? ButtonStyle.Blue, Size, Size).Named(name).Inked();
        var picture = button.Picture(icon, 100).At(0, 14);
        var label = button.Heading(caption, Labels.SmallestSize, Size + 20).At(Alignment.Bottom, 0, 14);
        return new(button, picture, button.Badge().Hidden().Node, label);
    }
}
