/*
 * Two trigger zones feed one wave height each, which goes to the oil's material on update together
 * with the zone's position. Something entering a zone reaches WaveTrigger, which raises that wave
 * with a short tween, lets it fall again and tints the thing over 5 seconds. OnUpdate lowers the
 * heights too, so the tweens and Decay share _waveHeights. In the height, rise and tween arrays,
 * index 0 is the first zone and 1 the second.
 */
namespace Quillmoor.Game;

/// <summary>Makes the oil bubble where something falls in, and fries that thing golden.</summary>
public sealed class OilWavesManager : SceneComponent
{
    private const float FryingSeconds = 5;
    private static readonly int Bubbling1 = Shader.PropertyId("_Bubbling1");
    private static readonly int Bubbling2 = Shader.PropertyId("_Bubbling2");

    public Renderer OilRenderer = null!;
    public float WavesAmplitude = 1;
    public float WavesDecreasingMult = 3;
    public float Scrolling = 1;
    public float MaxWaveIntensity = 2;
    public OilWavesCollider? WaveCollider1;
    public OilWavesCollider? WaveCollider2;
    public float WaveRiseStep = 0.5f;
    public float WaveRiseCap = 0.5f;
    public float WaveRiseDuration = 0.2f;
    public float WaveFallDuration = 3.5f;
    public Tween?[] Tweens = new Tween?[2];
    public Color EndObjectColor = new(0.65f, 0.41f, 0.03f, 1);

    private Material _mat = null!;
    private float[] _waveHeights = new float[2];

    /// <summary>The target of each wave's running rise; 0 while it falls or rests.</summary>
    private float[] _rises = new float[2];
    private Vector2 _waveCollider1Pos;
    private Vector2 _waveCollider2Pos;

    public enum WaveIndex
    {
        FirstWave,
        SecondWave,
    }

    public void Wave1Trigger(SceneNode g) => WaveTrigger((int)WaveIndex.FirstWave, g);

    public void Wave2Trigger(SceneNode g) => WaveTrigger((int)WaveIndex.SecondWave, g);

    public void WaveTrigger(int index, SceneNode g)
    {
        // With the default step and cap of 0.5, a resting wave aims at 0.5; one at 0.2 does too,
        // since 0.7 is capped.
        var target = Math.Min(_waveHeights[index] + WaveRiseStep, WaveRiseCap);
        // A rise already heading this high is left to finish, so a crowd of parts does not keep
        // restarting it. During a fall the stored target is 0, which lets a new rise begin.
        if (_rises[index] < target)
            Rise(index, target);
        if (g.Get<Renderer>() is not { } renderer)
            return;
        // Bound to the node, whose tweens end when a part is recycled.
        Tween.Color(g, () => renderer.Material.Color, EndObjectColor, FryingSeconds, Tint).SetEase(Ease.OutQuad);

        // The tween starts from the colour of renderer.Material, and the renderer's other
        // materials take that same colour.
        void Tint(Color color)
        {
            foreach (var material in renderer.Materials)
                material.Color = color;
        }
    }

    public void WaveDecrease(int index) => MoveWave(index, 0, WaveFallDuration);

    protected override void OnStart()
    {
        _mat = OilRenderer.Material;
        _waveCollider1Pos = Watch(WaveCollider1, Wave1Trigger);
        _waveCollider2Pos = Watch(WaveCollider2, Wave2Trigger);
    }

    protected override void OnUpdate()
    {
        // Without a zone the first vector is left alone, but the second is still sent with height
        // 0, since it also carries Scrolling.
        if (WaveCollider1 != null)
            _mat.SetVector(Bubbling1, new Vector4(_waveCollider1Pos, Decay(0), WavesAmplitude));
        _mat.SetVector(Bubbling2, new Vector4(_waveCollider2Pos, WaveCollider2 != null ? Decay(1) : 0, Scrolling));
    }

    private static Vector2 Watch(OilWavesCollider? zone, OilWavesCollider.TriggerEnter handler)
    {
        if (zone == null)
            return Vector2.Zero;
        zone.onTriggerEnter += handler;
        // Read once at start, so the bubbling does not follow a zone that is moved later.
        return new Vector2(zone.Node.Position.X, zone.Node.Position.Z);
    }

    /// <summary>
    /// At the default multiplier of 3, a frame of 0.02 seconds turns a height of 0.5 into 0.44.
    /// </summary>
    private float Decay(int index) =>
        _waveHeights[index] = Math.Clamp(_waveHeights[index] - Time.Delta * WavesDecreasingMult, 0, MaxWaveIntensity);

    private void Rise(int index, float target) =>
        MoveWave(index, target, WaveRiseDuration).OnComplete(() => WaveDecrease(index));

    private Tween MoveWave(int index, float target, float seconds)
    {
        // Ends the wave's previous tween so that two do not write the same height.
        Tweens[index]?.Kill();
        _rises[index] = target;
        return Tweens[index] = Tween.Float(
            _waveHeights[index],
            target,
            seconds,
            height => _waveHeights[index] = height
        );
    }
}
