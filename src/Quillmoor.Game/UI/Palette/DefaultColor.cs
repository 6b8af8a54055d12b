namespace Quillmoor.Game;

/// <summary>Paints the image, text and shadow of a static element from the palette.</summary>
public class DefaultColor : SceneComponent
{
    public ColorId Color;
    public ColorId ShadowColor;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        ColorPalette palette = IdleManagerBase.Instance.Palette;
        Color main = Color == ColorId.None ? Utils.Yellow : palette.GetColor(Color);
        Node.Get<Image>()?.Color = main;
        Node.Get<Text>()?.Color = main;
        if (ShadowColor != ColorId.None)
            Node.Get<Shadow>()?.Color = palette.GetColor(ShadowColor);
    }
}
