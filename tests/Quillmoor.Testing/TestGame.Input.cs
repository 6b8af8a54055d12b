namespace Quillmoor.Testing;

public sealed partial class TestGame
{
    // Dialogs pop in and tabs slide, and a player waits for that too.
    private const int PatienceFrames = 120;

    /// <inheritdoc cref="Click(SceneNode)"/>
    public void Click(SceneComponent target) => Click(target.Node);

    /// <summary>
    /// A real press and release on an interface element or an object of the world. Fails when the target stays hidden,
    /// off the screen or covered.
    /// </summary>
    public void Click(SceneNode target) => Click(Aim(target));

    /// <summary>Clicks the top-most control that carries this text.</summary>
    public void Click(string label)
    {
        Text? found = null;
        for (var frame = 0; frame < PatienceFrames && found is null; frame++)
        {
            Frames();
            found = SceneNode.FindAll<Text>().FindLast(text => text.Content == label && CanReach(ControlOf(text)));
        }
        Click(
            ControlOf(found ?? throw new InvalidOperationException($"Nothing that says \"{label}\" can be clicked."))
        );
    }

    /// <summary>Clicks the target if it comes within reach in time, and says whether it did.</summary>
    public bool TryClick(SceneNode target, double withinSeconds)
    {
        if (AwaitReach(target, (int)(withinSeconds * 60)) is not null)
            return false;
        Click(ScreenPoint(target));
        return true;
    }

    /// <summary>Keeps the pointer down on a target for a while.</summary>
    public void Hold(SceneComponent target, double seconds)
    {
        Press(Aim(target.Node));
        Run(seconds);
        Release();
    }

    /// <summary>Whether a click aimed at the target now would reach it.</summary>
    public bool CanReach(SceneComponent target) => CanReach(target.Node);

    public bool CanReach(SceneNode target) => Obstacle(target) is null;

    /// <summary>Whether any live text contains this.</summary>
    public bool Shows(string fragment) => SceneNode.FindAll<Text>().Exists(text => text.Content.Contains(fragment));

    /// <summary>Sits through the rewarded video that is on screen.</summary>
    public void WatchAd()
    {
        RequireAd();
        RunUntil(() => !AdsManager.IsInAd, withinSeconds: 10);
        Frames();
    }

    /// <summary>Leaves the rewarded video early.</summary>
    public void CancelAd()
    {
        RequireAd();
        Click("Skip");
    }

    /// <summary>Answers the store's sheet and waits for the result to come back.</summary>
    public void AnswerPurchase(bool confirm)
    {
        Click(confirm ? "Confirm" : "Cancel");
        Frames(2);
    }

    /// <summary>Waits until the target can be reached, scrolling its list if need be, and says where it is.</summary>
    public Vector2 Aim(SceneNode target)
    {
        if (AwaitReach(target, PatienceFrames) is { } obstacle)
            throw new InvalidOperationException($"{target.Path} cannot be clicked: {obstacle}.");
        return ScreenPoint(target);
    }

    /// <summary>What still keeps the pointer from the target after at most so many frames, if anything.</summary>
    private string? AwaitReach(SceneNode target, int frames)
    {
        Frames();
        for (var frame = 0; Obstacle(target) is { } obstacle; frame++)
        {
            if (frame == frames)
                return obstacle;
            if (target.ActiveInHierarchy)
                target.GetInParent<ScrollView>()?.ScrollTo(target.Rect);
            Frames();
        }
        return null;
    }

    private static void RequireAd()
    {
        if (!AdsManager.IsInAd)
            throw new InvalidOperationException("No rewarded video is on screen.");
    }

    private static SceneNode ControlOf(Text text) => text.Node.GetInParent<PointerEvents>()?.Node ?? text.Node;

    private static string? Obstacle(SceneNode target)
    {
        if (!target.ActiveInHierarchy)
            return "it is hidden";
        var point = ScreenPoint(target);
        // A window wider than the screen shows it in its middle, and takes clicks in its margins too.
        var window = new Rect(-Screen.SideRoom, 0, Host.Current.WindowWidth, Screen.Height);
        if (!window.Contains(point))
            return "it is off the screen";
        var hit = CanvasSystem.HitTest(point);
        if (hit is null)
            return IsInterface(target) ? "nothing there takes the pointer" : null;
        var isSameControl =
            target.GetInParent<PointerEvents>() is { } control && control == hit.GetInParent<PointerEvents>();
        return hit.IsWithin(target) || isSameControl ? null : $"it is covered by {hit.Path}";
    }

    private static bool IsInterface(SceneNode node) => node.GetInParent<Canvas>() is not null;

    private static Vector2 ScreenPoint(SceneNode target)
    {
        if (IsInterface(target))
            return target.Rect.ScreenBounds.Center;
        var camera =
            Camera
                .Live.Where(live => live.Target is null && (live.LayerMask >> target.Layer & 1) != 0)
                .MinBy(live => live.Depth)
            ?? Camera.Main;
        var point = camera.WorldToScreenPoint(target.GetInChildren<Collider>()?.Bounds.Center ?? target.Position);
        return new Vector2(point.X, point.Y);
    }
}
