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
    public static void MoneyBurst(SceneComponent at, float seconds = BurstSeconds, bool paid = true)
    {
        var burst = Hud.SpawnFX(Hud.MoneyPopTemplate, at.Node.Rect, false, seconds);
        if (!paid)
            foreach (var particles in burst.GetAllInChildren<IconParticles>(true))
                particles.Target = null;
    }

    public static void DiamondBurst(SceneComponent at, float seconds = BurstSeconds) =>
        Hud.SpawnFX(Hud.HCPopTemplate, at.Node.Rect, false, seconds);

    public static void MoneyRain() => Tween.Delay(RainDelay, () => Hud.MakeItRainFX(), unscaled: true);

    public static void DiamondRain() => Tween.Delay(RainDelay, () => Hud.MakeItRainHCFX(), unscaled: true);
}
