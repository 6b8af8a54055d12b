namespace Quillmoor.Game;

/// <summary>A floating text that swells, rises and fades within half a second of real time.</summary>
public class PoppingText : SceneComponent
{
    private const float Seconds = 0.5f;
    private const float Rise = 50;
    private const float Swell = 0.3f;

    public Text Label = null!;
    public Shadow Bevel = null!;

    private float _age;
    private Color _color;
    private Color _bevelColor;
    private Action<PoppingText>? _finished;

    public void Play(string text, Color color, Color bevelColor, Action<PoppingText> finished)
    {
        Label.Content = text;
        (_age, _color, _bevelColor, _finished) = (0, color, bevelColor, finished);
        Animate();
    }

    // Dozens play each second, so they are posed from their age instead of each starting four tweens.
    protected override void OnUpdate()
    {
        _age += Time.UnscaledDelta;
        if (_age < Seconds)
            Animate();
        else
            _finished?.Invoke(this);
    }

    private void Animate()
    {
        Node.LocalScale = new Vector3(1 + Swell * Ease.InOutBack.Evaluate(Phase(0, 0.4f)));
        Label.Rect.AnchoredPosition = new Vector2(0, Rise * Ease.OutBack.Evaluate(Phase(0, Seconds)));
        Bevel.Color = _bevelColor.WithAlpha(_bevelColor.A * (1 - Phase(0.3f, 0.4f)));
        Label.Color = _color.WithAlpha(_color.A * (1 - Ease.InQuad.Evaluate(Phase(0.4f, Seconds))));
    }

    private float Phase(float from, float to) => FloatMath.Clamp01((_age - from) / (to - from));
}
