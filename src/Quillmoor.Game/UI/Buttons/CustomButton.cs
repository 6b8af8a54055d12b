/*
 * Connects a node's pointer events to virtual methods and keeps the button's look in step with
 * whether it can be tapped. OnCreate wires press and release to OnButtonDown and OnClick, so
 * overrides in derived buttons receive them. A change of IsClickable leads through Refresh to
 * Repaint, which picks the colours, and to UpdateTrigger, which switches the pointer events on or
 * off. That switch is what holds back taps, for OnClick here does not look at IsClickable itself.
 */
namespace Quillmoor.Game;

/// <summary>
/// The base of every tappable control. A tap that somebody listens to gives a haptic tick, raises
/// <see cref="OnButtonClicked"/> and saves the game.
/// </summary>
public class CustomButton : SceneComponent
{
    public delegate void ButtonclickedDelegate();

    public bool RefreshColors = true;
    public Text? LabelText;

    /// <summary>Pictures that take the text colour of the state.</summary>
    public Image?[] imagesToDeActivate = [];

    /// <summary>The face; when unset, the image on the button's own node.</summary>
    public Image? ButtonImage;

    /// <summary>
    /// Repaint reads these colours, so code that changes them must call Refresh to show the change.
    /// </summary>
    public ColorId _activeColor = ColorId.NeutralButton;
    public ColorId _unactiveColor = ColorId.ButtonInactive;
    public ColorId _activeBevelColor = ColorId.NeutralButtonBevel;
    public ColorId _unactiveBevelColor = ColorId.ButtonBevelInactive;

    protected Image? _bgImage;
    private PointerEvents? _eventTrigger;
    private bool _IsClickable = true;

    public event ButtonclickedDelegate? OnButtonClicked;

    public bool IsClickable
    {
        get => _IsClickable;
        set
        {
            // An unchanged value causes no repaint, so owners can assign this every frame.
            if (_IsClickable == value)
                return;
            _IsClickable = value;
            Refresh();
        }
    }

    protected static IdleManagerBase Manager => IdleManagerBase.Instance;

    protected bool HasListeners => OnButtonClicked != null;

    protected override void OnCreate()
    {
        _bgImage = ButtonImage ?? Node.Get<Image>();
        _eventTrigger = Node.GetOrAdd<PointerEvents>();
        // Drops handlers the component may already have, so that one tap does not call OnClick
        // twice.
        _eventTrigger.Clear();
        _eventTrigger.Released += OnClick;
        _eventTrigger.Pressed += OnButtonDown;
    }

    public void Init(string text) => LabelText?.Content = text;

    public virtual void Refresh()
    {
        // Before the game is initialized only the flag is kept; the colours and the trigger follow
        // at the next Refresh.
        if (!IdleManagerBase.IsGameInitialized)
            return;
        try
        {
            if (RefreshColors)
                Repaint();
            UpdateTrigger();
        }
        catch (Exception failure)
        {
            Debug.LogError($"{failure.Message}Error on GO {Node.Name} | {Node.Parent?.Name}");
        }
    }

    public virtual void OnClick()
    {
        if (OnButtonClicked == null)
            return;
        Manager.TriggerHaptics(HapticKind.Selection);
        OnButtonClicked();
        // Comes after the listeners, so that what they changed is in the save.
        Manager.SaveGame();
    }

    public virtual void OnButtonDown() { }

    public void UpdateTrigger() => _eventTrigger?.Enabled = IsClickable;

    protected virtual void Repaint()
    {
        if (IsClickable)
            Paint(_activeColor, _activeBevelColor, ColorId.ButtonTextActive, Node);
        else
            Paint(_unactiveColor, _unactiveBevelColor, ColorId.ButtonTextInactive, Node);
    }

    /// <summary>Paints the face, the caption with its pictures, and the shadow that <paramref name="bevelled"/> has.</summary>
    protected void Paint(ColorId face, ColorId bevel, ColorId text, SceneNode? bevelled)
    {
        ColorPalette palette = Manager.Palette;
        Color textColor = palette.GetColor(text);
        LabelText?.Color = textColor;
        foreach (Image? image in imagesToDeActivate)
            image?.Color = textColor;
        if (_bgImage == null)
            return;
        _bgImage.Color = palette.GetColor(face);
        bevelled?.Get<Shadow>()?.Color = palette.GetColor(bevel);
    }
}
