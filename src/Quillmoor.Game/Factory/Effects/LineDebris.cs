namespace Quillmoor.Game;

/// <summary>Lets the emitter of its object throw crumbs only while the line is really working.</summary>
public sealed class LineDebris : SceneComponent
{
    /// <summary>Crumbs a second while a bar goes through the processor.</summary>
    public float PerSecond;

    /// <summary>Crumbs for each part that comes off the blade.</summary>
    public int PerPart;

    private ParticleEmitter _emitter = null!;

    protected override void OnEnable()
    {
        _emitter = Node.Require<ParticleEmitter>();
        _emitter.Loop = true;
        _emitter.Play();
        GameManager.Current.PartCut += Throw;
    }

    protected override void OnDisable() => GameManager.Current.PartCut -= Throw;

    protected override void OnUpdate() =>
        _emitter.EmissionRate = GameManager.Current is { SectionExtract: not null, Speed: > 0 } ? PerSecond : 0;

    private void Throw(OutputSection part) => _emitter.Emit(PerPart);
}
