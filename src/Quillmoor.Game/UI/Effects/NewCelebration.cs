namespace Quillmoor.Game;

/// <summary>The overlay that celebrates a new item for two seconds, with the side buttons out of the way.</summary>
public class NewCelebration : SceneComponent
{
    private const float Seconds = 2;

    public Text TitleText = null!;
    public Text ItemNameText = null!;
    public Image Picto = null!;

    private static readonly List<NewCelebration> Playing = [];
    private IdleUI? _hud;

    /// <summary>Whether a celebration has the screen, so that a lesson waits before it speaks.</summary>
    public static bool AnyPlaying
    {
        get
        {
            Playing.RemoveAll(celebration => !celebration.Exists() || celebration._hud != IdleUI.Instance);
            return Playing.Count > 0;
        }
    }

    public void Init(string title, string itemName, Sprite? itemPicto, int pictoSize)
    {
        Picto.Rect.SizeDelta = new Vector2(pictoSize);
        Picto.Sprite = itemPicto;
        Picto.Enabled = itemPicto != null;
        TitleText.Content = title;
        ItemNameText.Content = itemName;
        IdleUI.Instance.ToggleUI(false, false);
        _hud = IdleUI.Instance;
        Playing.Add(this);
        Tween.Delay(Seconds, End, unscaled: true);
    }

    protected override void OnDestroy() => Playing.Remove(this);

    private void End()
    {
        Node.Destroy();
        IdleUI.Instance.ToggleUI(true, false);
    }
}
