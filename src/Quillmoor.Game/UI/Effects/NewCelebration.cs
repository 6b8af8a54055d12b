namespace Quillmoor.Game;

/// <summary>The overlay that celebrates a new item for two seconds, with the side buttons out of the way.</summary>
public class NewCelebration : SceneComponent
{
    private const float Seconds = 2;

    public Text TitleText = null!;
    public Text ItemNameText = null!;
    public Image Picto = null!;

    public void Init(string title, string itemName, Sprite? itemPicto, int pictoSize)
    {
        Picto.Rect.SizeDelta = new Vector2(pictoSize);
        Picto.Sprite = itemPicto;
        Picto.Enabled = itemPicto != null;
        TitleText.Content = title;
        ItemNameText.Content = itemName;
        IdleUI.Instance.ToggleUI(false, false);
        // Under a lesson's bubble, which then stays readable and takes its taps as before.
        if (
            TutorialManager.Instance.Exists()
            && TutorialManager.Instance.Node is { } lesson
            && lesson.Parent == Node.Parent
        )
            Node.SiblingIndex = lesson.SiblingIndex;
        Tween.Delay(Seconds, End, unscaled: true);
    }

    private void End()
    {
        Node.Destroy();
        IdleUI.Instance.ToggleUI(true, false);
    }
}
