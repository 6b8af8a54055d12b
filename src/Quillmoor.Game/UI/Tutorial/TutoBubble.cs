/*
 * Shows one tutorial step at a time for TutorialManager, which calls Show when the step changes. A
 * tap on the step's button comes back through Next, which closes the bubble and lets the manager
 * advance the saved index; the following step appears at the manager's next late update. One
 * field, _focusTween, holds first the wait and then the shrinking of the focus window, so Close
 * stops whichever is running.
 */
namespace Quillmoor.Game;

/// <summary>The tutorial's speech bubble, with the focus window that closes in on the hand when the player hesitates.</summary>
public class TutoBubble : SceneComponent
{
    private const float TypingSeconds = 1;
    private const float FocusDelaySeconds = 5;
    private const float FocusSeconds = 2.5f;
    private const float FocusStartScale = 20;

    /// <summary>Full-screen pictures that take every tap during a message step.</summary>
    public Image BGLayer = null!,
        BGLayer2 = null!;

    public Image Portrait = null!;
    public SceneNode NextArrow = null!;
    public Text DialogText = null!;
    public SceneNode focusWindow = null!;
    public TutorialStep? CurrentStep;

    private Tween? _focusTween;
    private Tween? _typing;
    /// <summary>
    /// The height set in the scene, read once before the first move; read later, it could be the
    /// AnchorY of an earlier step.
    /// </summary>
    private float? _defaultTutoAnchorY;
    private CustomButton? _prevTutoButton;

    protected override void OnLateUpdate() => FollowHand();

    public void Show(TutorialStep step)
    {
        Close();
        CurrentStep = step;
        Type(step.Text.Replace("\\n", "\n"));
        Portrait.Sprite = step.Portrait;
        BGLayer.RaycastTarget = BGLayer2.RaycastTarget = NextArrow.Active = step.IsDialog;
        if (!step.IsDialog && step.ShowFocusWindowIfPossible)
            _focusTween = Tween.Delay(FocusDelaySeconds, ShowFocusWindow, unscaled: true);
        Node.Active = true;

        // With an UpgradeTarget of EndedByFeature the tap must not end the step, so Next is not
        // subscribed.
        if (step.ButtonTarget != null && step.UpgradeTarget < TutorialStep.EndedByFeature)
        {
            _prevTutoButton = step.ButtonTarget;
            _prevTutoButton.OnButtonClicked += Next;
        }

        _defaultTutoAnchorY ??= Node.Rect.AnchoredPosition.Y;
        Node.Rect.AnchoredPosition = new Vector2(
            0,
            Math.Abs(step.AnchorY) > 0.001f ? step.AnchorY : _defaultTutoAnchorY.Value
        );
    }

    public void Next()
    {
        Close();
        TutorialManager.Instance.NextTutoStep();
    }

    /// <summary>
    /// GiveHints calls this on each frame too, so it must bear repetition. Without the
    /// unsubscription, an earlier step's button would go on ending later steps.
    /// </summary>
    public void Close()
    {
        _prevTutoButton?.OnButtonClicked -= Next;
        _prevTutoButton = null;
        _focusTween?.Kill();
        _focusTween = null;
        focusWindow.Active = false;
        Node.Active = false;
    }

    private void Type(string text)
    {
        // Two typing tweens at once would both write VisibleCharacters.
        _typing?.Kill();
        DialogText.Content = text;
        DialogText.VisibleCharacters = 0;
        _typing = Tween
            .Float(
                0,
                DialogText.CharacterCount,
                TypingSeconds,
                count => DialogText.VisibleCharacters = FloatMath.RoundToInt(count)
            )
            .SetEase(Ease.Linear);
    }

    /// <summary>
    /// Runs 5 seconds after Show, so the window has closed in fully after 7.5.
    /// </summary>
    private void ShowFocusWindow()
    {
        focusWindow.Active = true;
        focusWindow.LocalScale = new Vector3(FocusStartScale);
        FollowHand();
        _focusTween = focusWindow.TweenScale(Vector3.One, FocusSeconds).SetEase(Ease.OutQuad).Unscaled();
    }

    private void FollowHand()
    {
        if (focusWindow.Active)
            focusWindow.Position = TutorialManager.Instance.TutorialHand.Node.Position;
    }
}
