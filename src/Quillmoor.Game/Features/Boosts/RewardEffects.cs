namespace Quillmoor.Game;

/// <summary>The bursts and rains with which the dialogs celebrate a collected reward.</summary>
public static class RewardEffects
{
    /// <summary>The lifetime of an effect that removes itself.</summary>
    public const float Untimed = -1;

    private const float BurstSeconds = 3;
    private const float RainDelay = 0.1f;

    private static IdleUI Hud => IdleUI.Instance;

    /// <param name="paid">The money is in the balance already, so the coins may fly there.</param>
    public static void MoneyBurst(SceneComponent at, float seconds = BurstSeconds, bool paid = true) =>
        Burst(Hud.MoneyPopTemplate, at, seconds, paid);

    /// <param name="paid">The diamonds are in the balance already, so they may fly there.</param>
    public static void DiamondBurst(SceneComponent at, float seconds = BurstSeconds, bool paid = true) =>
        Burst(Hud.HCPopTemplate, at, seconds, paid);

    public static void MoneyRain() => Tween.Delay(RainDelay, () => Hud.MakeItRainFX(), unscaled: true);

    public static void DiamondRain() => Tween.Delay(RainDelay, () => Hud.MakeItRainHCFX(), unscaled: true);

    private static void Burst(SceneNode template, SceneComponent at, float seconds, bool paid)
    {
        var burst = Hud.SpawnFX(template, at.Node.Rect, false, seconds);
        if (!paid)
            IdleUI.StayInPlace(burst);
    }
}
