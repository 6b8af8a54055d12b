namespace Quillmoor.Game;

/// <summary>A rolling meter: the gain per second over the completed ten-second periods of the last minute.</summary>
public class GainCollector(bool scaledTime)
{
    private const int BucketCount = 7;
    private const int PeriodSeconds = 10;

    private readonly HugeNumber[] _gainBuckets = new HugeNumber[BucketCount];
    private readonly bool _scaledTime = scaledTime;
    private int _currentBucket = -1;
    private double _FirstTime;

    private double Now => _scaledTime ? Time.Elapsed : Time.UnscaledElapsed;

    /// <summary>The number of the current period. Periods that began since the last call are emptied.</summary>
    public int GetBucket()
    {
        if (_currentBucket < 0)
        {
            _currentBucket = 0;
            _FirstTime = Now;
        }
        // Just after a reset the clock stands on the very edge of a period, and rounding must not step it back.
        int period = Math.Max(_currentBucket, (int)((Now - _FirstTime) / PeriodSeconds));
        for (int i = _currentBucket + 1; i <= Math.Min(period, _currentBucket + BucketCount); i++)
            _gainBuckets[i % BucketCount] = default;
        return _currentBucket = period;
    }

    public void Add(HugeNumber gain) => _gainBuckets[GetBucket() % BucketCount] += gain;

    public HugeNumber GetAverage()
    {
        int period = GetBucket();
        int completed = Math.Min(period, BucketCount - 1);
        if (completed == 0)
            return 0;
        HugeNumber sum = 0;
        for (int age = completed; age > 0; age--)
            sum += _gainBuckets[(period - age) % BucketCount];
        return sum * (0.1f / completed);
    }

    /// <summary>Seeds the meter so that it reports the given gain per second at once.</summary>
    public void Reset(HugeNumber baseNominalGain)
    {
        Array.Fill(_gainBuckets, baseNominalGain * PeriodSeconds);
        _currentBucket = 2;
        _FirstTime = Now - _currentBucket * PeriodSeconds;
    }
}
