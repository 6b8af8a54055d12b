namespace Quillmoor.Game;

/// <summary>The short swell with which a control answers a purchase.</summary>
public static class Bounce
{
    public static void Play(SceneNode node)
    {
        Tween.KillAll(node);
        node.TweenScale(new Vector3(1.1f), 0.1f).SetEase(Ease.OutQuad).Unscaled();
        node.TweenScale(Vector3.One, 0.2f).SetEase(Ease.InQuad).SetDelay(0.1f).Unscaled();
    }
}
