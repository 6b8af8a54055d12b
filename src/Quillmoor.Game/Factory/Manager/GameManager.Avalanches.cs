/*
 * Rains parts into the factory, in waves on unscaled time. UpdateAvalancheBonus counts down to the
 * next flying crate; StartAvalancheBonus and the showers have IsFeasible refuse a request that is
 * too big, and let Repeat schedule all its waves at once. Crate avalanches take their parts from
 * _avalanchePools through SpawnAvalancheParts, while the showers leave that to the factory scene.
 * A new crate avalanche replaces the running one, but showers can overlap.
 */
namespace Quillmoor.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Shower counts four waves for each second of duration, which agrees with this interval:
    /// change both together.
    /// </summary>
    private const float ShowerInterval = 0.25f;

    // Every slice becomes several rigid bodies, and every wave is scheduled in advance.
    private const int MostSlicesAWave = 200;
    private const int MostWaves = 1000;
    /// <summary>
    /// The product needs its own limit, as 200 slices in each of 1000 waves would pass the two
    /// limits above and make 200,000 slices.
    /// </summary>
    private const int MostSlicesAnAvalanche = 5000;

    public BonusObject CrateBonusTemplate = null!;
    public int MaxNbOfCrates = 3;
    public float MinAvalancheBonusSpawnTime = 40;
    public float MaxAvalancheBonusSpawnTime = 80;
    public int UseAvalancheBonusAfterLevel = 10;
    public bool UseInstantAvalanches;
    public PopUpCardboardStack PopUpCardboardStack = null!;
    public Sprite? AvalancheFriendlyPopUpImage;
    public int SecondsBeforeTutoHandDisappearFromCardboardStack = 30;
    public bool UseRVAtEachBox = true;
    public bool UseIVToTriggerAvalanche = true;
    public float AvalancheGainMultiplier = 5;
    public float AvalancheWaveInterval = 0.25f;
    public int BigAvalancheNbWaves = 20;
    public int LittleAvalancheNbWaves = 10;
    public int AvalancheCutsPerWave = 3;
    public int AvalancheMiniNbWaves = 4;
    public int AvalancheMiniCutsPerWave = 2;
    public SceneNode EggPlant = null!;
    public SceneNode? AvalancheCardboardsDisappearingFX;

    /// <summary>The gift of a new factory, before that factory's gain factor. At 0 there is no gift crate.</summary>
    public double NewFactoryBonusBase;
    public int NewFactoryBonusMultiply = 2;
    public Tween? AvalancheTween;

    /// <summary>The latest mixed shower.</summary>
    public Tween? t;

    private float _avalancheTimer;

    public void UpdateAvalancheBonus()
    {
        if (_avalancheTimer > 0)
        {
            _avalancheTimer -= Time.UnscaledDelta;
            return;
        }
        // The timer restarts before the attempt, so when SpawnAvalancheBonus declines, the next
        // try still comes a full random wait later.
        RestartAvalancheTimer();
        SpawnAvalancheBonus();
    }

    /// <summary>Sends a flying crate, once the factory has its second conveyor and while its stack has room.</summary>
    [ConsoleCommand]
    public void SpawnAvalancheBonus()
    {
        if (
            QuillmoorSave.conveyorLevel >= 1
            && QuillmoorSave.NbAvalancheCardboardsCollected < MaxNbOfCrates
            && !TutorialManager.InTutorial
        )
            BonusLayer.Instance.SpawnBonus(CrateBonusTemplate);
    }

    public void RemoveCardboards() => StartRoutine(QuillmoorScene.RemoveCardboards());

    /// <summary>Starts a crate avalanche, in place of one that still runs.</summary>
    [ConsoleCommand]
    public void StartAvalancheBonus(int cutsPerWave, int nbWave)
    {
        // The check precedes Kill, so a refused request leaves the running avalanche alone.
        if (!IsFeasible(cutsPerWave, nbWave))
            return;
        AvalancheTween?.Kill();
        // With no delay the first wave falls after one interval: 20 waves 0.25 s apart run from
        // 0.25 s to 5 s.
        AvalancheTween = Repeat(
            0,
            AvalancheWaveInterval,
            nbWave,
            _ =>
            {
                SpawnAvalancheParts(cutsPerWave);
                TriggerHaptics(HapticKind.MediumImpact);
            }
        );
    }

    /// <summary>Drops one wave of precious parts into the avalanche volume.</summary>
    public void SpawnAvalancheParts(int nbSlices)
    {
        var factory = QuillmoorScene;
        var price = factory.GetPartPrice(factory.SceneStages[^1]) * AvalancheGainMultiplier;
        var volume = factory.AvalancheSpawnBounds.Bounds;
        // The blade uses SectionToFreeRoot too and sets its length for each cut, so the length has
        // to be set here before the pools read it.
        SetLength(SectionToFreeRoot, QuillmoorScene.LoosePartThickness);
        for (var i = 0; i < nbSlices; i++)
        {
            // Each pool gives one part of the slice: 3 slices from 4 pools make up to 12 parts.
            foreach (var pool in _avalanchePools)
            {
                var start = Rng.Range(0f, 10f);
                if (pool.Create(SectionToFreeRoot, CleanRoot, start, null, false, null, false) is not { } node)
                    continue;
                SetSideUVs(node, start);
                // Create has posed the part by the shared root; only now is it scattered over the
                // volume.
                node.Position = factory.RandomPointInBounds(volume);
                node.Rotation = Rng.Rotation;
                var part = node.Require<OutputSection>();
                part.SetPrice(price);
                part.OnActivate();
            }
        }
    }

    /// <summary>
    /// Here delay is the wait before the first interval; in TriggerMixedAvalanche it is the gap
    /// between waves. The defaults give 5 × 4 = 20 waves of 3 slices, 60 in all.
    /// </summary>
    public void TriggerAvalanche(float delay = 0.25f, int intensity = 3, float duration = 5) =>
        Shower(delay, ShowerInterval, intensity, duration, _ => QuillmoorScene.SpawnCardBoardBonus(intensity));

    /// <summary>A shower that cycles through the products of all factories.</summary>
    [ConsoleCommand]
    public void TriggerMixedAvalanche(float delay = 0.25f, int intensity = 3, float duration = 5) =>
        t = Shower(
            0,
            delay,
            intensity,
            duration,
            loop => QuillmoorScene.SpawnCardBoardBonus(intensity, -1, (loop + 1) % Scenes.Length)
        );

    [ConsoleCommand]
    public void TriggerEggplantAvalanche(float delay = 0.25f, int intensity = 3, float duration = 5) =>
        Shower(
            delay,
            ShowerInterval,
            intensity,
            duration,
            _ =>
                QuillmoorScene.SpawnCardBoardBonus(
                    Vector3.Zero,
                    Vector3.Zero,
                    intensity,
                    partsRandom: true,
                    givebonus: false,
                    overrideTemplate: EggPlant
                )
        );

    private static Tween? Shower(float delay, float interval, int intensity, float duration, Action<int> burst)
    {
        // Part seconds are dropped: 5.9 s gives 20 waves, and less than 1 s gives none. The count
        // stays a float until IsFeasible has passed it, so that a huge duration is refused before
        // the cast to int.
        var waves = MathF.Truncate(duration) * 4;
        return IsFeasible(intensity, waves) ? Repeat(delay, interval, (int)waves, burst) : null;
    }

    private static bool IsFeasible(int slicesAWave, float waves)
    {
        if (slicesAWave <= MostSlicesAWave && waves <= MostWaves && slicesAWave * waves <= MostSlicesAnAvalanche)
            return true;
        Debug.LogWarning(
            $"An avalanche of {waves} waves of {slicesAWave} slices is too big: the limits are {MostWaves} waves, "
                + $"{MostSlicesAWave} slices a wave and {MostSlicesAnAvalanche} slices in all."
        );
        return false;
    }

    /// <summary>After a delay, acts at the end of each of a number of intervals, all on unscaled time.</summary>
    private static Tween Repeat(float delay, float interval, int times, Action<int> action)
    {
        var sequence = new Sequence().AppendInterval(delay);
        for (var i = 0; i < times; i++)
        {
            // Each callback needs its own copy; if they captured i itself, they would all read its
            // final value, times.
            var loop = i;
            sequence.AppendInterval(interval).AppendCallback(() => action(loop));
        }
        return sequence.Unscaled();
    }

    private void RestartAvalancheTimer() =>
        _avalancheTimer = Rng.Range(MinAvalancheBonusSpawnTime, MaxAvalancheBonusSpawnTime);
}
