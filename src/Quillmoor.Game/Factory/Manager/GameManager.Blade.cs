namespace Quillmoor.Game;

public sealed partial class GameManager
{
    private const float ThinnestSlice = 0.15f;

    // The stub at the end of a bar can be of any length, but the solver needs a body with some thickness.
    private const float ThinnestPart = 0.08f;

    public Animator BladeAnimator = null!;

    /// <summary>0 while the blade rests; a swing runs from 0 to 1 and chops on crossing 0.5.</summary>
    public float bladePhase;
    public float minXPMultiplier = 1;
    public float maxXPMultiplier = 2;

    /// <summary>The pose of the slice being made, in which the pools place their parts.</summary>
    public SceneNode SectionToFreeRoot = null!;

    private float _bladeZ;
    private float _currentFinesse = 1;

    /// <summary>How far the front of the current bar has gone past the blade.</summary>
    private float _prevBarStart = 1000;
    private float _prevBarLength = 1;
    private SceneNode? _nextBar;
    private SceneNode? _currentBar;

    /// <summary>Raised for each part that comes off the blade.</summary>
    public event Action<OutputSection>? PartCut;

    public void UpdateFinesse()
    {
        var multiplier = GoldLustBonus ? 0.25f : 1 / tapSpeedMutliplier;
        _currentFinesse = Math.Max(QuillmoorScene.GetSliceFinesse(multiplier), ThinnestSlice);
    }

    /// <summary>Swings the blade in step with the belt: one swing for each slice of travel.</summary>
    public void AutoCut(float advance)
    {
        var sliceAhead =
            _prevBarStart <= _prevBarLength
            && _prevBarStart >= 0.5f * _currentFinesse
            && RemainingBarSize() > _currentFinesse;
        if (!sliceAhead && bladePhase <= 0)
            return;
        var before = bladePhase;
        bladePhase += advance / _currentFinesse;
        if (before < 0.5f && bladePhase >= 0.5f)
            Chomp();
        while (bladePhase > 1)
            bladePhase = sliceAhead ? bladePhase - 1 : 0;
    }

    /// <summary>How much of the bar under the blade has yet to pass it.</summary>
    public float RemainingBarSize() => SectionUnderBlade() is { } section ? LengthBeforeBlade(section) : 0;

    public void Chomp()
    {
        TriggerHaptics(HapticKind.Selection);
        Cut();
    }

    public void Cut()
    {
        if (SectionUnderBlade() is not { } section)
            return;
        var kept = _bladeZ - BackOf(section);
        var cut = LengthOf(section) - kept;
        CreateFallingParts(_bladeZ, cut, IsGold(section), IsRainbow(section), LengthBeforeBlade(section), section);
        SetLength(section, kept);
        RemapShortened(section);
    }

    /// <summary>Breaks a length of section into one part for each child of the section template.</summary>
    public void CreateFallingParts(
        float posZ,
        float barLen,
        bool isGold,
        bool isRainbow,
        float remainingBarLen,
        SceneNode source
    )
    {
        var factory = QuillmoorScene;
        var price = factory.GetPartPrice(factory.GetCurrentSceneStage());
        var xp = factory.GetBladeXPMultiplier();
        var overrideMat = isRainbow ? RainbowMaterial : null;
        SectionToFreeRoot.Position = new Vector3(0, BarAxisHeight, posZ);
        SetLength(SectionToFreeRoot, Math.Max(barLen, ThinnestPart));
        foreach (var pool in _sectionPools)
        {
            var node = pool.Create(SectionToFreeRoot, CleanRoot, remainingBarLen, source, isRainbow, overrideMat, true);
            if (node == null)
                continue;
            if (isGold)
                SetToGold(node);
            else
                node.Tag = isRainbow ? LineTags.Rainbow : LineTags.NotGold;
            SetSideUVs(node, remainingBarLen);

            var part = node.Require<OutputSection>();
            part.StopMoving();
            part.DoubleXP = isGold;
            part.SetPrice(price);
            part.SetXpMultiplier(xp);
            part.OnActivate();
            // A push at its top edge tips the part over as it leaves.
            var top = node.Require<Collider>().Bounds.Max.Y;
            part.RigidBody.AddImpulseAt(new Vector3(0, 0, 2), new Vector3(0, top, 0));
            PartCut?.Invoke(part);
        }
        if (GoldLustBonus && isGold && Bars.Count > 0 && !IsGold(Bars[0]))
            factory.ResetGoldLust();
    }

    private SceneNode? SectionUnderBlade()
    {
        foreach (var section in BarsAfter)
        {
            if (BackOf(section) < _bladeZ && _bladeZ < FrontOf(section))
                return section;
        }
        return SectionExtract != null && FrontOf(SectionExtract) >= _bladeZ ? SectionExtract : null;
    }

    // The extract and the raw bar that still feeds it are one piece.
    private float LengthBeforeBlade(SceneNode section) =>
        _bladeZ - BackOf(section) + (section == SectionExtract ? FeedingBarLength : 0);

    private void TrackBarAtBlade()
    {
        if (_nextBar.Exists() && FrontOf(_nextBar) >= _bladeZ)
        {
            _prevBarStart = FrontOf(_nextBar) - _bladeZ;
            _prevBarLength = LengthOf(_nextBar) + FeedingBarLength;
            _currentBar = _nextBar;
            _nextBar = null;
        }
        if (!_nextBar.Exists())
            _nextBar = FirstSectionAfterCurrent();
    }

    private SceneNode? FirstSectionAfterCurrent()
    {
        foreach (var section in BarsAfter)
        {
            if (section != _currentBar)
                return section;
        }
        return SectionExtract != _currentBar ? SectionExtract : null;
    }
}
