/*
 * Builds the factories' particle emitters, each on a new node under the parent it is given. The
 * presets call Emitter for the node and its sprite, then set speed, size, lifetime and look, and
 * return the emitter so that a caller can adjust it further. Steam goes through Endless and so
 * loops from the start, while crumbs and sparkles get no rate here.
 */
namespace Quillmoor.Content;

/// <summary>The particle effects of the factories.</summary>
internal static class Puffs
{
    /// <summary>Bits of the product, thrown up by a tool.</summary>
    public static ParticleEmitter Crumbs(SceneNode parent, Vector3 position, Color[] colors)
    {
        var crumbs = Emitter(parent, "Crumbs", position, StockSprites.Square);
        (crumbs.Palette, crumbs.Spread, crumbs.Gravity, crumbs.MaxParticles) = (colors, 55, 14, 40);
        (crumbs.Speed, crumbs.Size, crumbs.Lifetime, crumbs.Spin) = (
            (2.5f, 4.5f),
            (0.1f, 0.2f),
            (0.4f, 0.65f),
            (-400, 400)
        );
        return crumbs;
    }

    public static ParticleEmitter Steam(SceneNode parent, Vector3 position, float rate = 3)
    {
        // The returned emitter can still be changed: the oil bath sets its Area to spread the
        // steam over the surface.
        var steam = Emitter(parent, "Steam", position, StockSprites.Dot);
        (steam.Spread, steam.EndSize, steam.StartColor) = (14, 2.6f, Color.White.WithAlpha(0.6f));
        (steam.Speed, steam.Size, steam.Lifetime) = ((0.9f, 1.3f), (0.25f, 0.4f), (1.1f, 1.5f));
        steam.ColorOverLifetime = Gradient.Of(Color.White, Color.White.WithAlpha(0));
        return steam.Endless(rate);
    }

    public static ParticleEmitter Sparkles(SceneNode parent, Vector3 position, Color color, int burst = 0)
    {
        // With the default burst of 0 and no rate set here, a steady glitter needs a call to
        // Endless, as the crates make with rates of 7 and 6.
        var sparkles = Emitter(parent, "Sparkles", position, StockSprites.Sparkle);
        (sparkles.StartColor, sparkles.Burst, sparkles.Spread, sparkles.EndSize, sparkles.Drag) = (
            color,
            burst,
            80,
            0.2f,
            2.5f
        );
        (sparkles.Speed, sparkles.Size, sparkles.Lifetime) = ((2, 5), (0.4f, 0.75f), (0.45f, 0.8f));
        return sparkles;
    }

    /// <summary>A round cloud that goes off as soon as it is shown.</summary>
    public static ParticleEmitter Cloud(SceneNode parent, Vector3 position)
    {
        var cloud = Emitter(parent, "Cloud", position, StockSprites.Dot);
        (cloud.Burst, cloud.Spread, cloud.Drag, cloud.EndSize, cloud.PlayOnEnable) = (14, 180, 5, 0.1f, true);
        (cloud.Speed, cloud.Size, cloud.Lifetime) = ((3, 6), (0.6f, 1), (0.4f, 0.6f));
        cloud.StartColor = FactoryColors.Cream;
        return cloud;
    }

    /// <summary>
    /// Rate, looping and start on enable are set together, so a caller need not start the effect
    /// itself; returning the emitter lets this call end a chain.
    /// </summary>
    public static ParticleEmitter Endless(this ParticleEmitter emitter, float rate)
    {
        (emitter.EmissionRate, emitter.Loop, emitter.PlayOnEnable) = (rate, true, true);
        return emitter;
    }

    public static ParticleEmitter Emitter(SceneNode parent, string name, Vector3 position, Sprite sprite) =>
        new SceneNode(name, parent) { LocalPosition = position }.Add<ParticleEmitter>(emitter =>
            emitter.Sprite = sprite
        );
}
