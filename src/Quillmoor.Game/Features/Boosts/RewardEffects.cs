namespace Quillmoor.Game;

/// <summary>The bursts and rains with which the dialogs celebrate a collected reward.</summary>
public static class RewardEffects
{
    /// <summary>The lifetime of an effect that removes itself.</summary>
    public const float Untimed = -1;

    private const float BurstSeconds = 3;
    private const float RainDelay = 0.1f;

    private static IdleUI Hud => IdleUI.Instance;

    public static void MoneyBurst(SceneComponent at, float seconds = BurstSeconds) =>
        Hud.SpawnFX(Hud.MoneyPopTemplate, at.Node.Rect, false, seconds);

    public static void DiamondBurst(SceneComponent at, float seconds = BurstSeconds) =>
        Hud.SpawnFX(Hud.HCPopTemplate, at.Node.Rect, false, seconds);

    public static void MoneyRain() => Tween.Delay(RainDelay, () => Hud.MakeItRainFX(), unscaled: true);

    public static void DiamondRain() => Tween.Delay(RainDelay, () => Hud.MakeItRainHCFX(), unscaled: true);
}
