namespace Quillmoor.Game;

/// <summary>The stack of crates beside the line. When full it glows, and a tap offers the express shipment.</summary>
public sealed class AvalancheStack : SceneComponent
{
    /// <summary>
    /// The hand has yet to be taken off this stack when its time is up. That happens once in the stack's life: after
    /// a later filling the hand stays until the stack is tapped, a dialog opens or the factory is left.
    /// </summary>
    public bool Resetted = true;
    public SceneNode[] Outlines = [];
    public WorldText BoxCounterTMP = null!;

    private bool _timesOut;
    private bool _completed;
    private (int Count, int Max) _shown = (-1, -1);

    public bool IsComplete => _completed;

    private static GameManager Manager => GameManager.Current;

    private static bool IsFull => Manager.QuillmoorSave.NbAvalancheCardboardsCollected >= Manager.MaxNbOfCrates;

    public void RefreshOutline()
    {
        foreach (var outline in Outlines)
            outline.Active = _completed;
    }

    public void ResetStack()
    {
        _completed = _timesOut = false;
        Manager.QuillmoorSave.LastCrateObtained = DateTime.MinValue;
    }

    protected override void OnUpdate()
    {
        var counter = (Manager.QuillmoorSave.NbAvalancheCardboardsCollected, Manager.MaxNbOfCrates);
        if (counter != _shown)
        {
            _shown = counter;
            BoxCounterTMP.Content = $"{_shown.Count}/{_shown.Max}";
        }
        RefreshOutline();
        if (IsFull)
            DrawAttention();
        if (_timesOut && Resetted)
        {
            ClearHand();
            Resetted = false;
        }
        if (IsFull && WorldTap.IsPressed(Node, Manager.CameraScene, WorldLayers.SceneBonusMask))
        {
            Manager.PopUpCardboardStack.Instantiate(IdleUI.Instance.PopUpRoot).Show();
            ClearHand();
        }
    }

    // The hand may still point at this stack, on time or left there after a later filling: it must not stay behind,
    // tapping at nothing, in the next factory.
    protected override void OnDestroy()
    {
        if (_completed)
            ClearHand();
    }

    private static void ClearHand()
    {
        if (TutorialManager.Instance.HasCustomTarget)
            TutorialManager.Instance.SetCustomTarget(null, false);
    }

    private void DrawAttention()
    {
        var record = Manager.QuillmoorSave;
        if (!_completed && record.LastCrateObtained == DateTime.MinValue)
            record.LastCrateObtained = Clock.Now;
        _completed = true;
        var waited = (Clock.Now - record.LastCrateObtained).TotalSeconds;
        _timesOut = waited >= Manager.SecondsBeforeTutoHandDisappearFromCardboardStack;
        // A running tutorial needs the hand for itself.
        if (!_timesOut && !TutorialManager.TutorialStarted)
        {
            var crates = Manager.QuillmoorScene.AvalancheCardboards;
            TutorialManager.Instance.SetCustomTarget(crates.Length > 2 ? crates[2].Node : Node, true);
        }
    }
}
