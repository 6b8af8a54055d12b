namespace Quillmoor.Game;

/// <summary>The white flash that hides a restart: a second in, the restart, a second out.</summary>
internal static class RestartFade
{
    private const float Seconds = 1;
    private static readonly Color Veil = new(1, 1, 1, 0.8f);

    /// <returns>The fade-in, whose end is the restart.</returns>
    public static Tween Play(Image fade, Color clear, Action restart, Action finished)
    {
        IdleManagerBase.Instance.GetSave().prestigeBoughtWithHCThisRun = false;
        fade.Color = clear;
        fade.Node.Active = true;
        return fade.TweenColor(Veil, Seconds)
            .SetEase(Ease.OutQuad)
            .OnComplete(() =>
            {
                fade.TweenColor(clear, Seconds).SetEase(Ease.InQuad).OnComplete(finished);
                restart();
            });
    }
}
