/*
 * Shows the factory's crate stack and bursts slices into loose parts. The number of crates lives
 * in the save record: a click raises it, RefreshCardboards turns it into visible crates, and
 * RemoveCardboards zeroes it before hiding them one by one. SpawnCardBoardBonus takes slices apart
 * under CleanRoot as priced physical parts, and can then start DispenseBonus, which gives its gift
 * once per record.
 */
namespace Quillmoor.Game;

public sealed partial class QuillmoorScene
{
    /// <summary>The thickness of the parts that avalanches and bursts drop.</summary>
    public const float LoosePartThickness = 0.2f;

    public Collider AvalancheSpawnBounds = null!;
    /// <summary>
    /// Ordered from the bottom up: a count of n shows the first n, and RemoveCardboards works back
    /// from the end.
    /// </summary>
    public AvalancheCardboard[] AvalancheCardboards = [];
    public AvalancheStack AvalancheStack = null!;
    public float ApproximateAvalancheColliderScale = 1;

    public void RefreshCardboards()
    {
        var unlocked = Manager.GetSave().Level >= Manager.UseAvalancheBonusAfterLevel;
        // A locked factory has no record and shows no crates. Below the unlock level the count is
        // only hidden, not cleared.
        var shown = unlocked ? QuillmoorSceneSave?.NbAvalancheCardboardsCollected ?? 0 : 0;
        for (var i = 0; i < AvalancheCardboards.Length; i++)
            AvalancheCardboards[i].Node.Active = i < shown;
    }

    public void OnAvalancheCardboardClicked()
    {
        Record.NbAvalancheCardboardsCollected++;
        RefreshCardboards();
    }

    /// <summary>Empties the stack, the crates vanishing from the top down.</summary>
    public IEnumerable<Wait> RemoveCardboards()
    {
        // Zeroed and saved before the first wait, so leaving halfway through the animation cannot
        // bring the spent crates back.
        Record.NbAvalancheCardboardsCollected = 0;
        Manager.SaveGame();
        for (var i = AvalancheCardboards.Length - 1; i >= 0; i--)
        {
            // The scene may be destroyed during the wait, so this is checked before any crate is
            // touched.
            yield return Wait.Seconds(0.05f);
            if (IsDestroyed)
                yield break;
            var crate = AvalancheCardboards[i].Node;
            crate.Active = false;
            if (
                Manager.AvalancheCardboardsDisappearingFX?.Instantiate(crate.Position, Quaternion.Identity, Node) is
                { } puff
            )
                After(2, puff.Destroy);
        }
    }

    /// <summary>
    /// Extents are half sizes: on an axis with center 5 and extent 2, the result lies between 3 and
    /// 7.
    /// </summary>
    public Vector3 RandomPointInBounds(Bounds bounds) =>
        bounds.Center + bounds.Extents * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));

    /// <summary>Bursts slices into parts all over the avalanche volume.</summary>
    public void SpawnCardBoardBonus(int amount, int stage = -1, int overrideScene = -1, float gainMultiplier = 1) =>
        SpawnCardBoardBonus(
            Vector3.Zero,
            Vector3.Zero,
            amount,
            true,
            false,
            stage,
            overrideScene,
            null,
            gainMultiplier
        );

    /// <summary>Bursts slices into parts, which are thrown along <paramref name="up"/>.</summary>
    public void SpawnCardBoardBonus(
        Vector3 position,
        Vector3 up,
        int amount,
        bool partsRandom = false,
        bool givebonus = true,
        int stage = -1,
        int overrideScene = -1,
        SceneNode? overrideTemplate = null,
        float gainMultiplier = 1
    )
    {
        // An index outside the list, such as the default -1, selects this factory. Another factory
        // lends only its stage and look; the parts still land under this one's CleanRoot.
        var source = (uint)overrideScene < Manager.Scenes.Length ? (QuillmoorScene)Manager.Scenes[overrideScene] : this;
        var sourceStage = stage < 0 ? source.SceneStages[^1] : source.SceneStages[stage];
        // Uses this factory's slice gain but the source stage's part count: a gain of 100 over 4
        // parts with a multiplier of 2 gives 50 each, before the slicer bonus.
        var price = GetPartPrice(sourceStage) * gainMultiplier;
        for (var i = 0; i < amount; i++)
        {
            var whole = overrideTemplate?.Instantiate() ?? source.CreateLooseSlice(sourceStage);
            // Reparenting takes the part out of the slice, so child 0 is the next one each time
            // and the loop ends when none are left. Only the empty shell is destroyed afterwards.
            while (whole.Children.Count > 0)
            {
                var part = whole.Children[0];
                part.SetParent(CleanRoot);
                part.Position = partsRandom
                    ? RandomPointInBounds(AvalancheSpawnBounds.Bounds)
                    : position + up * 1.6f + Rng.InsideUnitSphere;
                part.Rotation = partsRandom ? Rng.Rotation : Quaternion.Identity;
                part.Active = true;
                var output = OutputSection.AddTo(part);
                output.RigidBody.AddImpulse(up * 12 + Rng.InsideUnitSphere * 4);
                output.SetPrice(price);
                output.OnActivate();
            }
            whole.Destroy();
        }
        if (givebonus)
            StartRoutine(DispenseBonus());
    }

    /// <summary>Offers the factory's welcome gift once the gift crate has burst and no dialog is in the way.</summary>
    public IEnumerable<Wait> DispenseBonus()
    {
        yield return Wait.RealSeconds(2.5f);
        while (IdleUI.Instance.IsPopupOpened)
            yield return Wait.RealSeconds(0.5f);
        // Checked after the waits, because several bursts may each have started this routine; the
        // first to get here sets the flag and the others stop.
        if (Record.hasOpenedBoxBonus)
            yield break;
        Record.hasOpenedBoxBonus = true;
        IdleUI.Instance.GiveBonus(
            Manager.NewFactoryBonusBase * HugePowerCache.Power(Manager.GainLevelRatio, SceneIndex),
            "Welcome Gift!",
            Icon,
            "A little something to get you started.",
            CurrencyIcon,
            $"Get X{Manager.NewFactoryBonusMultiply}",
            "NewFactoryBonus",
            Manager.NewFactoryBonusMultiply
        );
    }

    private SceneNode CreateLooseSlice(SceneStage stage)
    {
        var look = LoadCurrentMaterialSet();
        var slice = stage.SectionAfter.Instantiate();
        slice.LocalScale = new Vector3(1, 1, LoosePartThickness);
        Dress(slice, look);
        var start = Rng.Range(0f, 10f);
        // The same start goes to the side UVs and the 3D textures, so both are placed from one
        // offset.
        Manager.SetSideUVs(slice, start);
        if (look.Use3DMaterials)
            GameManager.Set3DTextures(slice, start, GameManager.RandomSeed(100));
        return slice;
    }
}
