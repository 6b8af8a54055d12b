namespace Engine;

/// <summary>Loops one of its clips at a time, the first one unless told otherwise.</summary>
public sealed class Animator : SceneComponent
{
    private readonly List<AnimationClip> _clips = [];
    private readonly Dictionary<string, int> _integers = [];
    private AnimationClip? _current;
    private int _placedInFrame = -1;

    /// <summary>Raised with the name and the new value of a parameter; the place to change state.</summary>
    public event Action<string, int>? IntegerChanged;

    public float Speed { get; set; } = 1;

    public bool UseUnscaledTime { get; set; }

    public string? State => _current?.Name;

    /// <summary>How far the current clip has come, from 0 to 1.</summary>
    public float NormalizedTime { get; private set; }

    public Animator AddClip(string state, float seconds, Action<float> pose)
    {
        _clips.Add(new(state, seconds, pose));
        _current ??= _clips[0];
        return this;
    }

    /// <summary>This frame shows exactly that moment; the clip runs on from there in the next.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (State != state)
            _current = ClipFor(state);
        (NormalizedTime, _placedInFrame) = (normalizedTime, Time.Frame);
    }

    public void SetInteger(string parameter, int value)
    {
        if (_integers.TryGetValue(parameter, out var old) && old == value)
            return;
        _integers[parameter] = value;
        Debug.Guard(IntegerChanged, parameter, value);
    }

    protected override void OnLateUpdate()
    {
        if (_current is not { } clip)
            return;
        if (_placedInFrame != Time.Frame)
        {
            var time = NormalizedTime + (UseUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed / clip.Seconds;
            NormalizedTime = FloatMath.Repeat(time, 1);
        }
        clip.Pose(NormalizedTime);
    }

    private AnimationClip ClipFor(string state) =>
        _clips.Find(clip => clip.Name == state)
        ?? throw new ArgumentException($"{Node.Path} has no state \"{state}\".");
}
