/*
 * Lists the factories and shows how far they are upgraded overall. Init creates the lines in the
 * order of Manager.Scenes and has to run before Show, which only refreshes lines that exist. A
 * second Init would append every factory again.
 */
namespace Quillmoor.Game;

/// <summary>The factory selector: one line for each factory.</summary>
public class PopUpMultiScene : PopUp
{
    public SceneLinePopUp SceneLineTemplate = null!;
    public SceneNode ScrollContent = null!;
    public SceneNode BarRoot = null!;
    public Image BarFill = null!;
    public SceneNode CloseButton = null!;
    public List<SceneLinePopUp> SceneLines = [];

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    protected override void OnUpdate()
    {
        // The bar is the plain average over all factories: ratios of 1, 0.5 and 0 fill half of it.
        float sum = 0;
        foreach (IdleScene scene in Manager.Scenes)
            sum += scene.CurrentUpgradesRatio;
        BarFill.FillAmount = sum / Manager.Scenes.Length;
    }

    public void Init()
    {
        foreach (IdleScene scene in Manager.Scenes)
        {
            SceneLinePopUp line = SceneLineTemplate.Instantiate(ScrollContent);
            SceneLines.Add(line);
            line.Icon.Sprite = scene.Icon;
            line.NameText.Content = scene.Name;
            line.SetIndexScene(scene.SceneIndex);
        }
    }

    public void Show(bool showCloseButton)
    {
        UpdateSceneLines();
        BarRoot.Active = Manager.UseBarsInMultiScenePopup;
        CloseButton.Active = showCloseButton;
        // The tutorials point at the first two lines, wherever the list was left.
        if (TutorialManager.InTutorial)
            ScrollContent.GetInParent<ScrollView>()?.Offset = 0;
        Node.Active = true;
    }

    public void UpdateSceneLines()
    {
        // Compares the position in the list with a SceneIndex, so the lines must stay in scene
        // order.
        for (int i = 0; i < SceneLines.Count; i++)
            SceneLines[i].Refresh(i == Manager.CurrentScene.SceneIndex);
    }

    /// <summary>Closes, and takes that as a refusal of an early purchase on offer, which stops the HUD's sign blinking.</summary>
    public void OnCloseButtonClicked()
    {
        IdleUI hud = IdleUI.Instance;
        // There is no early exit, so the last matching factory is the one remembered.
        for (int i = 0; i < Manager.Scenes.Length; i++)
        {
            if (Manager.Scenes[i] is { IsUnlockableWithSkip: true, IsBuyable: true })
                hud.RefusedSkipSceneIndex = i;
        }
        // Also drops a refusal from an earlier visit once the player has passed the factory's
        // level: with a threshold of 10 it stays at level 10 and goes at 11. The test for -1 must
        // come first, as it guards the index.
        if (
            hud.RefusedSkipSceneIndex != -1
            && Manager.Scenes[hud.RefusedSkipSceneIndex].UnlockAtLevel < Manager.GetSave().Level
        )
            hud.RefusedSkipSceneIndex = -1;
        Close();
    }
}
