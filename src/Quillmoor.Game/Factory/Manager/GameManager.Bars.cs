namespace Quillmoor.Game;

// The belt runs towards +z. A bar or section has its back end at its position and its length as its z scale.
public sealed partial class GameManager
{
    /// <summary>The height of the axis of bars and sections.</summary>
    public const float BarAxisHeight = 0.5f;

    /// <summary>How far back the queue of raw bars reaches.</summary>
    public const float BarQueueEndZ = -20;

    public SceneNode CleanRoot = null!;
    public float Speed;
    public float BarsLengths;
    public float SpaceBetweenBars;

    /// <summary>The raw bars that are not yet wholly through the processor, front-most first.</summary>
    public List<SceneNode> Bars = [];

    /// <summary>The finished sections between the processor and the blade, front-most first.</summary>
    public List<SceneNode> BarsAfter = [];

    /// <summary>The section that is growing out of the processor.</summary>
    public SceneNode? SectionExtract;
    public Animator[] ThreadMillAnimators = [];
    public float BarSpawnPosZ = -14;
    public bool InifiniteBar = true;
    public int CurrentBar;

    private float _slicerZ;

    private float FeedingBarLength => Bars.Count > 0 ? LengthOf(Bars[0]) : 0;

    public void ComputeBarStats()
    {
        BarsLengths = QuillmoorScene.GetBarLength();
        SpaceBetweenBars = QuillmoorScene.GetBarSpacing();
    }

    public void SetThreadMillAnimatorsSpeed(float speed)
    {
        foreach (var animator in ThreadMillAnimators)
            animator.Speed = Math.Max(speed, 0);
    }

    /// <summary>Keeps the feed belt supplied: with one more bar, or by lengthening the endless one.</summary>
    public void UpdateInfiniteBars()
    {
        if (Bars.Count == 0)
            return;
        while (InifiniteBar && Bars.Count > 1)
        {
            Bars[^1].Destroy();
            Bars.RemoveAt(Bars.Count - 1);
        }
        var last = Bars[^1];
        if (BackOf(last) <= BarQueueEndZ)
            return;
        if (InifiniteBar)
            GrowBackwards(last, 1);
        else
            CreateNewBar(BackOf(last) - BarsLengths - SpaceBetweenBars);
    }

    public void CreateNewBar(float zPosition)
    {
        if (_sectionBeforePrototype == null)
            return;
        var bar = PlaceOnBelt(
            _sectionBeforePrototype,
            zPosition,
            QuillmoorScene.GetBarLength(),
            barsAreGold,
            _rainBowMode
        );
        Bars.Add(bar);
        SetSideUVs(bar, 0);
        if (QuillmoorScene.Use3DTextures || _rainBowMode)
            Set3DTextures(bar, 0, RandomSeed(1000));
        CurrentBar++;
    }

    /// <summary>Grows the section that leaves the processor by <paramref name="v"/>.</summary>
    /// <param name="worldOffset">The length of raw bar that is still behind the processor.</param>
    public void AddExtract(float v, float worldOffset, SceneNode bar, bool isGold, bool isRainbow)
    {
        var mapped = isRainbow || QuillmoorScene.Use3DTextures;
        if (SectionExtract == null)
        {
            SectionExtract = PlaceOnBelt(_sectionAfterPrototype!, _slicerZ, v, isGold, isRainbow);
            if (mapped)
                Set3DTextures(SectionExtract, worldOffset, GetTexture3DSeed(bar));
        }
        else
        {
            SetLength(SectionExtract, LengthOf(SectionExtract) + v);
            if (mapped)
                Set3DTextures(SectionExtract, worldOffset);
        }
        SetSideUVs(SectionExtract, worldOffset);
    }

    /// <summary>The distance from the front of the nearest bar or section to the blade.</summary>
    public float GetUpcomingBarDistance() =>
        _bladeZ - FrontOf(BarsAfter.Count > 0 ? BarsAfter[0] : SectionExtract ?? Bars[0]);

    private static float BackOf(SceneNode bar) => bar.Position.Z;

    private static float LengthOf(SceneNode bar) => bar.LocalScale.Z;

    private static float FrontOf(SceneNode bar) => BackOf(bar) + LengthOf(bar);

    private static void SetLength(SceneNode bar, float length) => bar.LocalScale = new Vector3(1, 1, length);

    private static void Push(SceneNode bar, float distance) => bar.Position += new Vector3(0, 0, distance);

    private void AdvanceLine()
    {
        Speed = QuillmoorScene.GetThreadMillsSpeed() + forceTapSpeed;
        SetThreadMillAnimatorsSpeed(Speed);
        // At most half a slice a frame, so that no swing of the blade is skipped.
        var step = Math.Min(Time.Delta * Speed, _currentFinesse * 0.5f);
        _prevBarStart += step;
        var subStep = step / (4 * Time.Scale);
        for (; step > 0; step -= subStep)
        {
            var advance = Math.Min(subStep, step);
            AutoCut(advance);
            AdvanceRawBars(advance);
            AdvanceSections(advance);
        }
    }

    private void AdvanceRawBars(float advance)
    {
        for (var i = 0; i < Bars.Count; i++)
        {
            var bar = Bars[i];
            Push(bar, advance);
            if (FrontOf(bar) <= _slicerZ)
                continue;
            var left = _slicerZ - BackOf(bar);
            if (left >= 0)
            {
                AddExtract(advance, left, bar, IsGold(bar), IsRainbow(bar));
                SetLength(bar, left);
                RemapShortened(bar);
                continue;
            }
            AddExtract(advance + left, 0, bar, IsGold(bar), IsRainbow(bar));
            BarsAfter.Add(SectionExtract!);
            SectionExtract = null;
            bar.Destroy();
            Bars.RemoveAt(i--);
        }
    }

    private void AdvanceSections(float advance)
    {
        for (var i = 0; i < BarsAfter.Count; i++)
        {
            var section = BarsAfter[i];
            Push(section, advance);
            if (BackOf(section) <= _bladeZ)
                continue;
            CreateFallingParts(BackOf(section), LengthOf(section), IsGold(section), IsRainbow(section), 0, section);
            section.Destroy();
            BarsAfter.RemoveAt(i--);
        }
    }

    private void GrowBackwards(SceneNode bar, float length)
    {
        _prevBarLength += length;
        SetLength(bar, LengthOf(bar) + length);
        Push(bar, -length);
        if (!Wears3DTexture(bar))
        {
            ShrinkSideUVs(bar);
            return;
        }
        Fix3DTextures(bar, length);
        Set3DTextures(bar, 0);
        if (SectionExtract != null)
            Fix3DTextures(SectionExtract, length);
    }

    private SceneNode PlaceOnBelt(SceneNode prototype, float z, float length, bool isGold, bool isRainbow)
    {
        var bar = prototype.Instantiate(new Vector3(0, BarAxisHeight, z), Quaternion.Identity, CleanRoot);
        SetLength(bar, length);
        bar.Active = true;
        if (isGold)
            SetToGold(bar);
        else if (isRainbow)
            TurnRainbow(bar);
        return bar;
    }
}
