namespace Quillmoor.Game;

/// <summary>A shown amount that rises smoothly towards its target and drops at once.</summary>
public class CashTween
{
    public delegate void CashUpdateDelegate(HugeNumber value);

    /// <summary>The length of a rise, in seconds of real time.</summary>
    public float latency = 0.2f;

    private HugeNumber _currentValue;
    private HugeNumber _targetValue;

    [NotCopied]
    private Tween? _tween;

    public event CashUpdateDelegate? OnCashUpdate;

    public void SetValue(HugeNumber value, bool force)
    {
        if (!force && value == _targetValue)
            return;
        KillTween();
        _targetValue = value;
        if (force || value < _currentValue)
            Show(value);
        else
            RiseFrom(_currentValue);
    }

    public void Refresh() => OnCashUpdate?.Invoke(_currentValue);

    public void KillTween()
    {
        _tween?.Kill();
        _tween = null;
    }

    private void RiseFrom(HugeNumber start) =>
        _tween = Tween.Float(0, 1, latency, share => Show(start + (_targetValue - start) * share)).Unscaled();

    private void Show(HugeNumber value)
    {
        _currentValue = value;
        Refresh();
    }
}
