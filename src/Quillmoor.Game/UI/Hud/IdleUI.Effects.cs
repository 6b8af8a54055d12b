namespace Quillmoor.Game;

// Floating texts, coin bursts and rains. Nothing here credits an amount.
public partial class IdleUI
{
    private const float CoinBurstSeconds = 2;
    private const float RainSeconds = 5;
    private static readonly Vector3 RainOrigin = new(0, 1225, 0);

    public SceneNode ParentPoppingTexts = null!;

    /// <summary>The parents of the effects behind the HUD and in front of it.</summary>
    public SceneNode FXBack = null!,
        FXFront = null!;

    public PoppingText PoppingTextTemplate = null!;
    public SceneNode CoinPopTemplate = null!;
    public SceneNode MoneyPopTemplate = null!;
    public SceneNode HCPopTemplate = null!;
    public SceneNode MoneyRainTemplate = null!;
    public SceneNode HCRainTemplate = null!;
    public int PoppingTextPoolAmountPrewarmed = 50;
    public int PoppingCoinsPoolAmountPrewarmed = 50;

    private Pool<PoppingText> _poppingTextPool = null!;
    private Pool<SceneNode> _poppingCoinsPool = null!;
    private Action<PoppingText> _dropPoppingText = null!;
    private bool _PoppingObjectsShouldPop = true;

    [ConsoleCommand]
    public void TogglePopping(bool on) => _PoppingObjectsShouldPop = on;

    public void PopPoints(HugeNumber points, Vector3 worldPosition, Color color, Color bevelColor)
    {
        if (!_PoppingObjectsShouldPop)
            return;
        Vector3 onScreen = Manager.CameraScene.WorldToScreenPoint(worldPosition);
        if (Pop(points.ToString(), onScreen, color, bevelColor) is { } pop)
            SpawnFX(pop.Node.Rect, true, CoinBurstSeconds);
    }

    public void PopText(string text, Vector3 position, Color color, Color bevelColor, bool worldPos)
    {
        if (_PoppingObjectsShouldPop)
            Pop(text, worldPos ? Camera.Main.WorldToScreenPoint(position) : position, color, bevelColor);
    }

    /// <summary>A pooled coin burst over an element.</summary>
    public void SpawnFX(UiRect at, bool displayedInBack, float timeToAutodestruct) =>
        GrabCoinBurst(displayedInBack, timeToAutodestruct)?.Position = at.Node.Position;

    /// <summary>A pooled coin burst at a point of the canvas, counted from its centre.</summary>
    public void SpawnFX(Vector3 at, bool displayedInBack, float timeToAutodestruct) =>
        GrabCoinBurst(displayedInBack, timeToAutodestruct)?.Rect.AnchoredPosition = new Vector2(at.X, at.Y);

    /// <summary>A copy of an effect template over an element.</summary>
    public SceneNode SpawnFX(SceneNode template, UiRect at, bool displayedInBack, float timeToAutodestruct)
    {
        SceneNode effect = CreateEffect(template, displayedInBack, timeToAutodestruct);
        effect.Position = at.Node.Position;
        return effect;
    }

    /// <summary>A copy of an effect template at a point of the canvas, counted from its centre.</summary>
    public SceneNode SpawnFX(SceneNode template, Vector3 at, bool displayedInBack, float timeToAutodestruct)
    {
        SceneNode effect = CreateEffect(template, displayedInBack, timeToAutodestruct);
        effect.Rect.AnchoredPosition = new Vector2(at.X, at.Y);
        return effect;
    }

    public void MakeItRainFX() => SpawnFX(MoneyRainTemplate, RainOrigin, true, RainSeconds);

    /// <summary>Rains the currency of a factory, which need not be the current one.</summary>
    public void MakeItRainFX(int sceneIndex, bool displayedInBack)
    {
        SceneNode rain = SpawnFX(MoneyRainTemplate, RainOrigin, displayedInBack, RainSeconds);
        rain.GetInChildren<IconParticles>(true)?.Material = new Material(CurrencyMaterials[0])
        {
            MainTexture = Manager.Scenes[sceneIndex].CurrencyIcon,
        };
    }

    public void MakeItRainHCFX() => SpawnFX(HCRainTemplate, RainOrigin, false, RainSeconds);

    private void CreatePools()
    {
        _poppingTextPool = new Pool<PoppingText>(
            () => PoppingTextTemplate.Instantiate(ParentPoppingTexts),
            pop => pop.Node.Active = true,
            pop => pop.Node.Active = false,
            PoppingTextPoolAmountPrewarmed,
            "PoppingTexts"
        );
        _dropPoppingText = _poppingTextPool.Drop;
        _poppingCoinsPool = new Pool<SceneNode>(
            () => CoinPopTemplate.Instantiate(ParentPoppingTexts),
            burst => burst.Active = true,
            burst => burst.Active = false,
            PoppingCoinsPoolAmountPrewarmed,
            "PoppingCoins"
        );
    }

    private PoppingText? Pop(string text, Vector3 screenPosition, Color color, Color bevelColor)
    {
        if (_poppingTextPool.Grab() is not { } pop)
            return null;
        pop.Node.Position = screenPosition with { Z = 0 };
        pop.Play(text, color, bevelColor, _dropPoppingText);
        return pop;
    }

    private SceneNode? GrabCoinBurst(bool displayedInBack, float seconds)
    {
        if (_poppingCoinsPool.Grab() is not { } burst)
            return null;
        burst.SetParent(displayedInBack ? FXBack : FXFront, keepWorld: false);
        if (seconds > 0)
            Tween.Delay(Time.Scale * seconds, () => _poppingCoinsPool.Drop(burst), unscaled: true);
        return burst;
    }

    /// <summary>Keeps an effect's particles where they were thrown rather than let them fly to their target.</summary>
    public static void StayInPlace(SceneNode effect)
    {
        foreach (var particles in effect.GetAllInChildren<IconParticles>(true))
            particles.Target = null;
    }

    private SceneNode CreateEffect(SceneNode template, bool displayedInBack, float seconds)
    {
        SceneNode effect = template.Instantiate(displayedInBack ? FXBack : FXFront);
        // Behind the HUD, particles flying to a balance would only vanish under the top bar.
        if (displayedInBack)
            StayInPlace(effect);
        if (seconds > 0)
            Tween.Delay(Time.Scale * seconds, effect.Destroy, unscaled: false);
        return effect;
    }
}
