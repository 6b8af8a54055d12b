namespace Quillmoor.Game;

/// <summary>The gift crate that is thrown into a new factory and bursts into parts when tapped.</summary>
public sealed class BonusBox : SceneComponent
{
    public SceneNode OpenedBox = null!;
    public SceneNode ClosedBox = null!;
    public Vector3 SpawnPos = new(-18, 2.25f, 2.75f);
    public Vector3 SpawnForce = new(1000, 0, 0);
    public int SpawnAmount = 6;

    /// <summary>The stage whose parts are inside; -1 for the last.</summary>
    public int SpawnStage = -1;

    /// <summary>Where the parts come out: over the conveyor, so that they are paid. Without one, at the crate.</summary>
    public SceneNode? Spout;

    private bool _opened;

    private static GameManager Manager => GameManager.Current;

    private bool IsDue =>
        !_opened
        && Manager.CurrentScene.SceneIndex != 0
        && Manager.QuillmoorSave is { conveyorLevel: <= 0, hasOpenedBoxBonus: false }
        && Manager.NewFactoryBonusBase > 0;

    /// <summary>Throws the crate in, or removes it when the factory has no gift to give.</summary>
    public void Reset()
    {
        if (!IsDue)
        {
            Node.Destroy();
            return;
        }
        // It may have been through the oil.
        Tween.KillAll(Node);
        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            foreach (var material in renderer.Materials)
                material.Color = Color.White;
        }
        var body = Node.Require<RigidBody>();
        body.Position = SpawnPos;
        body.Rotation = Rotations.Euler(Rng.Range(-5f, 5f), Rng.Range(170f, 190f), 0);
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.AddImpulse(SpawnForce);
    }

    protected override void OnStart() => SetOpened(false);

    protected override void OnUpdate()
    {
        if (_opened || !WorldTap.IsPressed(Node, Manager.CameraScene, WorldLayers.SceneBonusMask))
            return;
        SetOpened(true);
        var spout = Spout ?? Node;
        Manager.QuillmoorScene.SpawnCardBoardBonus(spout.Position, spout.Up, SpawnAmount, stage: SpawnStage);
        Tween.Delay(8, Node.Destroy, unscaled: true);
    }

    private void SetOpened(bool opened)
    {
        _opened = OpenedBox.Active = opened;
        ClosedBox.Active = !opened;
    }
}
