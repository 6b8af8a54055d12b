namespace Quillmoor.Game;

/// <summary>The pointing hand. Its node's position is the spot it taps.</summary>
public class TutorialHand : SceneComponent
{
    /// <summary>Taps a second.</summary>
    public float TapFrequency = 1.4f;

    /// <summary>The part that moves away from the spot and back, by <see cref="Stroke"/>.</summary>
    public UiRect Finger = null!;

    public Vector2 Stroke;

    private readonly List<Image> _handImages = [];

    public SceneNode? Target { get; private set; }

    protected override void OnStart()
    {
        _handImages.AddRange(Node.GetAllInChildren<Image>(true));
        ShowTutorialHand(Target != null);
    }

    protected override void OnUpdate()
    {
        if (Target != null)
            Finger.AnchoredPosition = Stroke * MathF.Abs(MathF.Sin(Time.UnscaledElapsed * TapFrequency * MathF.PI));
    }

    public void SetTarget(SceneNode? target, bool worldSpace)
    {
        Target = target;
        ShowTutorialHand(target != null);
        if (target == null)
            return;
        if (worldSpace)
            Node.Position = IdleManagerBase.Instance.CameraScene.WorldToScreenPoint(target.Position) with { Z = 0 };
        else if (PointedAt(target).Get<UiRect>() is { } rect)
            Node.Position = rect.WorldCenter;

        // Upright, the hand hangs below and to the right of its spot, and near those edges it would leave the screen.
        Node.LocalScale = new Vector3(
            Node.Position.X > Screen.Width * 0.85f ? -1 : 1,
            Node.Position.Y < Screen.Height / 5 ? -1 : 1,
            1
        );
    }

    private static SceneNode PointedAt(SceneNode target) =>
        target.Get<PointedSpot>() is { Spot.ActiveInHierarchy: true } pointed ? pointed.Spot : target;

    public void ShowTutorialHand(bool show)
    {
        foreach (Image image in _handImages)
            image.Enabled = show;
    }
}
