namespace Quillmoor.Game;

/// <summary>What the two dialogs of the global prestige share: the figures, the labels and the restart.</summary>
public abstract class PrestigePopUp : PopUp
{
    /// <summary>The panel. It is hidden during the restart, so that nothing on it can start a second one.</summary>
    public SceneNode PopUpRoot = null!;

    public Image FadeImage = null!;

    private Tween? _fadeIn;

    protected static IdleManagerBase Manager => IdleManagerBase.Instance;

    /// <summary>The multiplier that a plain restart would give now.</summary>
    protected static float PlainMultiplier =>
        Manager.GetSave().PrestigeMultiplier * Manager.GetPotentialPrestigeBonus();

    public int GetPercentageValue(float value) => (int)MathF.Floor((value - 1) * 100);

    protected string RestartLabel(float multiplier) => $"Restart with +{GetPercentageValue(multiplier)}%";

    protected string PlainRestartLabel(float multiplier) => RestartLabel(multiplier) + "\nOn all gains";

    // The diamonds or the video have been paid by now.
    protected override void OnQuit()
    {
        if (_fadeIn is not { IsActive: true })
            return;
        _fadeIn.Complete();
        Manager.SaveGame();
    }

    protected void Open()
    {
        FadeImage.Node.Active = false;
        PopUpRoot.Active = true;
        Node.Active = true;
    }

    protected void Hide() => Node.Active = PopUpRoot.Active = FadeImage.Node.Active = false;

    protected void Restart(float multiplier)
    {
        if (!PopUpRoot.Active)
            return;
        PopUpRoot.Active = false;
        _fadeIn = RestartFade.Play(FadeImage, new Color(1, 1, 0, 0), () => Manager.PrestigeUp(multiplier), Hide);
    }
}
