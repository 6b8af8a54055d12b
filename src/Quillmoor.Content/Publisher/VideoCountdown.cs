namespace Quillmoor.Content;

/// <summary>Runs the stand-in video in real time and ends its sheet when the time is up.</summary>
internal sealed class VideoCountdown : SceneComponent
{
    private const float Seconds = 3;

    public Sheet Sheet = null!;
    public Image Ring = null!;
    public Text Number = null!;

    private float _left = Seconds;

    protected override void OnEnable() => Show();

    protected override void OnUpdate()
    {
        _left -= Time.UnscaledDelta;
        if (_left > 0)
            Show();
        else
            Sheet.Finish(true);
    }

    private void Show()
    {
        Ring.FillAmount = _left / Seconds;
        Number.Content = ((int)MathF.Ceiling(_left)).ToString();
    }
}
