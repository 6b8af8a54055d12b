/*
 * Each method hands Tween a getter for the starting value and a setter that is called with every
 * blended value, and Tween does the timing. The getter runs on the tween's first step, not when
 * the method is called.
 */
namespace Engine;

/// <summary>Tweens of colours, fills and canvas rectangles. Their target is what they change; a rectangle's is its node.</summary>
public static class LookTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Color(graphic, () => graphic.Color, to, seconds, value => graphic.Color = value);

    /// <summary>
    /// Each step reads the colour anew and replaces only its alpha, so a change of red, green or
    /// blue made while the fade runs is kept.
    /// </summary>
    public static Tween TweenFade(this Graphic graphic, float alpha, float seconds) =>
        Tween.Float(
            graphic,
            () => graphic.Color.A,
            alpha,
            seconds,
            value => graphic.Color = graphic.Color.WithAlpha(value)
        );

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Float(image, () => image.FillAmount, to, seconds, value => image.FillAmount = value);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.Vector(rect.Node, () => rect.AnchoredPosition, to, seconds, value => rect.AnchoredPosition = value);

    public static Tween TweenFloat(this Material material, string property, float to, float seconds) =>
        Tween.Float(
            material,
            () => material.GetFloat(property),
            to,
            seconds,
            value => material.SetFloat(property, value)
        );
}
