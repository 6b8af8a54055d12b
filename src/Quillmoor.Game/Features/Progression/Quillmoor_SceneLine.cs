/*
 * Adds the state of the scene prestige to the basic selector line. Refresh lets the base class
 * draw the line first, then caches whether the factory can be restarted and updates the bars,
 * buttons and medal from the game manager and the save. Both prestige buttons open the shared
 * PopUpPrestigeScene for this line's factory, if the tutorial allows it.
 */
namespace Quillmoor.Game;

/// <summary>A selector line that also shows its factory's scene prestige: the medal, the progress and the buttons.</summary>
public class Quillmoor_SceneLine : SceneLinePopUp
{
    private const int PrestigeButtonStep = 3;

    public SceneNode Locker = null!;
    public Image CurrencyImage = null!;
    public SceneNode GPSRoot = null!;

    /// <summary>The card, which lies flat for the current factory and raised for the others.</summary>
    public Image LineRoot = null!;

    public CustomButton PrestigeButton = null!;

    /// <summary>Its parent group shows while the factory cannot be restarted.</summary>
    public CustomButton PrestigeInfoButton = null!;

    public Color PrestigeableColorButton;
    public Color PrestigeableColorButtonBevel;
    public SceneNode PrestigePartRoot = null!;
    public Sprite[] PrestigeMedalSprites = [];
    public Image PrestigeMedalImage = null!;
    public Image PrestigeFillBar1 = null!;
    public Image PrestigeFillBar2 = null!;
    public SceneNode FillBarRoot = null!;
    public SceneNode MaxPrestigeTextRoot = null!;

    private bool _isUnlocked;
    private bool _canBePrestiged;

    private static GameManager Game => GameManager.Current;

    /// <summary>
    /// Null when the factory has no save of this type; the line then shows neither prestige button
    /// and counts as level 0.
    /// </summary>
    private QuillmoorSceneSave? Record => Manager.GetSave().GetSceneSave(SceneIndex, false) as QuillmoorSceneSave;

    protected override void OnCreate()
    {
        PrestigeButton.OnButtonClicked += ShowPrestigePopUp;
        PrestigeInfoButton.OnButtonClicked += ShowPrestigePopUp;
        (PrestigeButton.ButtonImage ?? PrestigeButton.Node.Get<Image>())?.Color = PrestigeableColorButton;
        PrestigeButton.Node.Get<Shadow>()?.Color = PrestigeableColorButtonBevel;
    }

    public override void OnButtonUnlockClicked()
    {
        base.OnButtonUnlockClicked();
        // Other lines' conditions depend on how many factories are unlocked, so the whole selector
        // is updated and not just this line.
        IdleUI.Instance.PopUpMultiScene.UpdateSceneLines();
    }

    public override void Refresh(bool current)
    {
        // The tutorial step points at the first factory's button. Nothing is set if that tutorial
        // is missing, but if it exists it needs at least four steps.
        if (SceneIndex == 0)
            Manager
                .Tutorials.ElementAtOrDefault(TutorialId.ScenePrestige)
                ?.Steps[PrestigeButtonStep].ButtonTarget = PrestigeButton;
        base.Refresh(current);
        _isUnlocked = IsUnlocked;
        PrestigePartRoot.Active = GPSRoot.Active = _isUnlocked;
        Locker.Active = !_isUnlocked;
        CurrencyImage.Sprite = _isUnlocked ? Scene.CurrencyIcon : null;
        LineRoot.Node.Get<Shadow>()?.Offset = new Vector2(0, current ? 0 : -10);

        // RefreshPrestigeButtons reads this flag, so it is set before that call.
        _canBePrestiged = Game.SceneCanBePrestiged(SceneIndex);
        float ratio = Game.GetScenePrestigeRatio(SceneIndex);
        RefreshPrestigeFillBars(ratio);
        RefreshPrestigeButtons(ratio);
        RefreshPrestigeMedals();
    }

    public void ShowPrestigePopUp()
    {
        if (TutorialManager.Allows(PrestigeButton))
            Game.PopUpPrestigeScene.Show(SceneIndex);
    }

    public void RefreshPrestigeFillBars(float ratio) => ProgressBars.Race(PrestigeFillBar2, PrestigeFillBar1, ratio);

    public void RefreshPrestigeButtons(float ratio)
    {
        // A null record makes the comparison false, which hides the button, as does reaching the
        // highest level.
        PrestigeButton.Node.Active = Record?.PrestigeLevel < Game.MaxPrestigeCount;
        PrestigeInfoButton.Node.Parent!.Active =
            Record != null && (Game.LockedFactoryNeededBy(SceneIndex) != null || !_canBePrestiged);
    }

    public void RefreshPrestigeMedals()
    {
        int level = Math.Min(Record?.PrestigeLevel ?? 0, Game.MaxPrestigeCount);
        // Index 0 is the picture for no restart yet, and levels beyond the array keep its last
        // sprite: with four sprites and a maximum of 5, level 5 shows index 3. The array must not
        // be empty, or the index would be -1.
        PrestigeMedalImage.Sprite = PrestigeMedalSprites[Math.Min(level, PrestigeMedalSprites.Length - 1)];
        FillBarRoot.Active = level < Game.MaxPrestigeCount;
        MaxPrestigeTextRoot.Active = !FillBarRoot.Active;
    }
}
