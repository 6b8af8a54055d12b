namespace Quillmoor.Game;

/// <summary>A loose part with a price: it falls, rides the belts, pays once at a gain box and is then recycled.</summary>
public sealed class OutputSection : SceneComponent
{
    private const float LifeSeconds = 15;

    public bool DoubleXP;
    public SectionTemplatePool? PartPool;
    public RigidBody RigidBody = null!;
    public Renderer? Renderer;
    public Renderer[] Renderers = [];

    /// <summary>The part's slot in its belt's list, or -1.</summary>
    public int IndexInThreadMill = -1;
    public bool AlreadyPassed;

    private HugeNumber _price;
    private float _xpMultiplier;
    private ThreadMill? _currentThreadMill;
    private Tween? _killTween;
    private Action? _autoDestroy;
    private bool _released;

    /// <summary>Turns a piece of a section into a part with a body of its own.</summary>
    public static OutputSection AddTo(SceneNode piece)
    {
        // While it belongs to a section a piece is only a picture; its collider waits for this moment.
        foreach (var collider in piece.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = true;
        var body = piece.Add<RigidBody>();
        var part = piece.Add<OutputSection>();
        part.RigidBody = body;
        part.Renderer = piece.Get<Renderer>();
        part.Renderers = [.. piece.GetAllInChildren<Renderer>(includeInactive: true)];
        return part;
    }

    public HugeNumber GetPrice() => _price;

    public void SetPrice(HugeNumber price) => _price = price;

    public float GetXPMultiplier() => _xpMultiplier;

    public void SetXpMultiplier(float multiplier) => _xpMultiplier = multiplier;

    public void SetThreadMill(ThreadMill? threadMill)
    {
        if (threadMill == _currentThreadMill)
            return;
        _currentThreadMill?.Remove(this);
        _currentThreadMill = threadMill;
        threadMill?.Add(this);
    }

    public void OnActivate()
    {
        _released = false;
        AlreadyPassed = false;
        _killTween = Tween.Delay(LifeSeconds, _autoDestroy ??= AutoDestroy, unscaled: true);
    }

    public void AutoDestroy()
    {
        Detach();
        if (!IsDestroyed)
            _killTween = Node.TweenScale(new Vector3(0.1f), 0.2f).SetEase(Ease.InQuad).Unscaled().OnComplete(Release);
    }

    public void Release()
    {
        if (_released)
            return;
        _released = true;
        Detach();
        Tween.KillAll(Node);
        StopMoving();
        if (PartPool != null)
            PartPool.Release(Node);
        else
            Node.Destroy();
    }

    public void StopMoving()
    {
        RigidBody.Velocity = Vector3.Zero;
        RigidBody.AngularVelocity = Vector3.Zero;
    }

    protected override void OnDestroy() => Detach();

    private void Detach()
    {
        SetThreadMill(null);
        _killTween?.Kill();
        _killTween = null;
    }
}
