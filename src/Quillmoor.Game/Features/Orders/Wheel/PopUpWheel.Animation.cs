namespace Quillmoor.Game;

public partial class PopUpWheel
{
    /// <summary>The share of a segment over which its peg pushes the cursor aside.</summary>
    public const float tickRange = 0.23f;

    public const float segRange = 360f / NBSEGMENTS;
    public const float tickAngle = tickRange * segRange;

    private const float WindUpSeconds = 0.5f;
    private const float RunOutSeconds = 3.5f;
    private const float LandingEffectsSeconds = 3.7f;
    private const float CursorSwingDegrees = -55;

    public float SecondsBetweenResetWheel = 2;
    public float flashTime = 0.05f;
    public SceneNode Cursor = null!;
    public UiRect Wheel = null!;

    private readonly List<Tween> _animation = [];
    private float _angle;
    private int _prevSegTick;

    /// <summary>The wheel's angle in segments, offset so that whole numbers are the pegs passing the cursor.</summary>
    private float SegmentsTurned => (_angle + segRange / 2 - tickAngle) / segRange;

    /// <summary>
    /// The z angle at which the middle of a segment must lie on the wheel, counted from the cursor, for the wheel to
    /// stop on the segment that it pays.
    /// </summary>
    public static float SegmentAngle(int index) => -(index * segRange + tickAngle);

    public void ResetWheel()
    {
        StopAnimation();
        SetAngle(0);
    }

    /// <summary>Flashes the segments one after another and brings them back with new prizes.</summary>
    public void ResetCurrentWheel()
    {
        StopAnimation();
        _wheelHasBeenInitialized = false;
        foreach (var (i, segment) in Segments.Index())
        {
            Play(segment.Slice.TweenColor(Color.White, flashTime), flashTime * i)
                .OnComplete(() => segment.Picto.Node.LocalScale = segment.Text.Node.LocalScale = Vector3.Zero);
        }
        Later(flashTime * NBSEGMENTS, RevealNewPrizes);
    }

    private void RevealNewPrizes()
    {
        StopAnimation();
        Fill(null);
        foreach (var (i, segment) in Segments.Index())
        {
            segment.Slice.Color = Color.White;
            segment.Picto.Node.LocalScale = segment.Text.Node.LocalScale = Vector3.Zero;
            Play(segment.Slice.TweenColor(WheelSegmentsColors[i], flashTime), flashTime * i);
            Play(segment.Picto.Node.TweenScale(Vector3.One, flashTime), flashTime * i);
            Play(segment.Text.Node.TweenScale(Vector3.One, flashTime), flashTime * i);
        }
    }

    private void AnimateSpin(int landing)
    {
        StopAnimation();
        ButtonsRoot.Active = false;
        var woundUp = _angle % 360 + 360;
        var withinSegment = Rng.Range(0, 0.8f) + 0.1f - 0.5f + tickRange;
        var rest = segRange * (landing + withinSegment) + 360 * MathF.Ceiling((woundUp + 900) / 360);
        Play(Tween.Float(woundUp - 360, woundUp, WindUpSeconds, SetAngle)).SetEase(Ease.InBack);
        Play(Tween.Float(woundUp, rest, RunOutSeconds, SetAngle), WindUpSeconds).SetEase(Ease.OutQuad);
        Later(LandingEffectsSeconds, () => Celebrate(landing));
    }

    private void Celebrate(int landing)
    {
        var (slice, prize) = (Segments[landing].Slice, selectedPrizes[landing]);
        LastWin = prize;
        Play(slice.TweenColor(Color.White, 0.25f), 0.25f);
        Play(slice.TweenColor(WheelSegmentsColors[landing], 0.5f), 0.5f);
        if (prize.PType == PrizeType.HC)
            IdleUI.Instance.MakeItRainHCFX();
        else if (prize.PType == PrizeType.SC)
            IdleUI.Instance.MakeItRainFX(prize.ScLevel, false);
        Haptics.Play(HapticKind.Success);
        Later(SecondsBetweenResetWheel, ResetCurrentWheel);
    }

    /// <summary>Ends a spin or a refill, so that none of its later steps can swap the prizes under the next spin.</summary>
    private void StopAnimation()
    {
        foreach (var tween in _animation)
            tween.Kill();
        _animation.Clear();
        ButtonsRoot.Active = true;
        foreach (var (i, segment) in Segments.Index())
        {
            segment.Slice.Color = WheelSegmentsColors[i];
            segment.Picto.Node.LocalScale = segment.Text.Node.LocalScale = Vector3.One;
        }
    }

    private Tween Play(Tween tween, float delay = 0)
    {
        _animation.Add(tween);
        return tween.SetDelay(delay).Unscaled();
    }

    private void Later(float seconds, Action action) => _animation.Add(Tween.Delay(seconds, action, unscaled: true));

    private void SetAngle(float degrees)
    {
        _angle = degrees;
        Wheel.Node.LocalEuler = new Vector3(0, 0, degrees);
    }

    private void SwingCursor()
    {
        var tick = (int)MathF.Floor(SegmentsTurned);
        if (tick != _prevSegTick)
            Manager.TriggerHaptics(HapticKind.Selection);
        _prevSegTick = tick;
        var push = FloatMath.Clamp01((SegmentsTurned % 1 - (1 - tickRange)) / tickRange);
        Cursor.LocalEuler = new Vector3(0, 0, CursorSwingDegrees * push);
    }
}
