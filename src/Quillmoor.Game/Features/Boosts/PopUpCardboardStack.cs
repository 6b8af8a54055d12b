/*
 * Starts an avalanche in exchange for the stacked cardboard, with a big and a little variant. Show
 * lays out the buttons according to whether the crate stack tutorial is running, and both collect
 * handlers lead to Collect, which runs once, saves and discards the dialog. During that tutorial
 * closing is blocked, so collecting is the way forward.
 */
namespace Quillmoor.Game;

/// <summary>The express shipment: trades a full crate stack for an avalanche. Made for one use.</summary>
public class PopUpCardboardStack : SingleUsePopUp
{
    public Text InternetNeededText = null!;
    public Text MessageText = null!;
    public Image CarboardIcon = null!;
    public AdButton CollectButtonRV = null!;
    public AdButton CollectButtonIV = null!;
    public Image CloseButton = null!;
    public string MessageCaption = "Watch a video to receive your express shipment.";
    public string TutoMessageCaption = "Receive your express shipment.";

    /// <summary>
    /// Never reset, because an instance serves a single collection.
    /// </summary>
    private bool _collected;

    public bool InTutoMode => TutorialManager.InTutorial && Manager.GetSave().CurrentTutorial == TutorialId.CrateStack;

    private static GameManager Manager => GameManager.Current;

    private static QuillmoorScene Factory => Manager.QuillmoorScene;

    public void Show()
    {
        // Kept in a local because the step change below can alter what InTutoMode returns, and the
        // whole layout has to follow the state at opening.
        var inTutorial = InTutoMode;
        if (inTutorial)
        {
            // The button is assigned before the tutorial advances, so the step already has its
            // target when it is reached.
            Manager.Tutorials[TutorialId.CrateStack].Steps[1].ButtonTarget = CollectButtonRV;
            TutorialManager.Instance.NextTutoStep();
            CollectButtonRV.Init("Free Collect");
        }
        MessageText.Content = inTutorial ? TutoMessageCaption : MessageCaption;
        CloseButton.Node.Active = !inTutorial;
        CollectButtonIV.Node.Active = Manager.UseIVToTriggerAvalanche && !inTutorial;
        // The tutorial cannot be left, so it must never wait for an ad.
        CollectButtonRV.RequireAd = CollectButtonIV.RequireAd =
            Manager.FirstFactorySave.usedFirstAvalanche && !inTutorial;
        Node.Active = true;
    }

    public void OnCollectButtonRVClicked()
    {
        // Drops the tutorial's custom target before Collect discards the dialog that holds the
        // button.
        if (InTutoMode)
            TutorialManager.Instance.SetCustomTarget(null, false);
        Collect(Manager.BigAvalancheNbWaves, "AvalancheCollected");
    }

    public void OnCollectButtonIVClicked() => Collect(Manager.LittleAvalancheNbWaves, "LittleAvalancheCollected");

    public void OnCloseButtonClicked()
    {
        // Tests InTutoMode again even though Show hides the button, because the back button ends
        // up here too.
        if (CloseButton.IsLive && !InTutoMode)
            Discard();
    }

    public override void CloseWithBackButton() => OnCloseButtonClicked();

    protected override void OnStart()
    {
        CarboardIcon.Sprite = Factory.Icon;
        CollectButtonRV.OnButtonClicked += OnCollectButtonRVClicked;
        CollectButtonIV.OnButtonClicked += OnCollectButtonIVClicked;
    }

    protected override void OnUpdate() => InternetNeededText.Content = CollectButtonRV.RequireAd ? AdStatus.Line : "";

    private void Collect(int waves, string eventName)
    {
        if (_collected)
            return;
        // Set first, so clicking the other button as well can't start a second avalanche or clear
        // the stack twice.
        _collected = true;
        Manager.StartAvalancheBonus(Manager.AvalancheCutsPerWave, waves);
        Manager.RemoveCardboards();
        Factory.AvalancheStack.ResetStack();
        // Set before the save. From then on Show asks for an ad outside the tutorial; until then
        // even a non-tutorial collection is free.
        Manager.FirstFactorySave.usedFirstAvalanche = true;
        Manager.SaveGame();
        TrackingManager.LogAppEvent(eventName);
        Discard();
    }
}
