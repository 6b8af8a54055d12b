namespace Quillmoor.Content;

/// <summary>
/// The interface canvas while it is being built: its layers from back to front, and the places in which the
/// features put their dialogs and widgets.
/// </summary>
public sealed class Hud
{
    private const float Margin = 24;
    private const float SideSpacing = 30;

    private readonly List<SceneNode> _hiddenInTutorials = [];

    private Hud(GameManager manager)
    {
        Manager = manager;
        var root = new SceneNode("HUD");
        root.Add<CanvasScaler>();
        root.Add<Canvas>();
        Ui = root.Add<IdleUI>();

        Ui.FXBack = Layer("Back Effects").Node;
        Ui.ParentPoppingTexts = Layer("Popping Texts").Node;
        Ui.Header = Layer("Header");
        Ui.Bottom = Layer("Bottom");
        Dialogs = Layer("Dialogs");
        Ui.PopUpRoot = Dialogs.Node;
        Ui.FXFront = Layer("Front Effects").Node;

        UnderTopBar = Ui.Header.Box("Under Top Bar").Stretched(new Edges(0, TopBar.Height, 0, 0));
        UnderTopBar.Node.Add<RectClip>();
        MultiplierSlot = Ui
            .Header.Box("Multiplier Slot", SideButton.Size, SideButton.Size)
            .Docked(Alignment.TopLeft, Margin, -160);
        RightColumn = Ui.Header.Column(SideSpacing).Named("Right Column").Docked(Alignment.TopRight, -Margin, -160);
        LeftColumn = Ui
            .Bottom.Column(SideSpacing)
            .Named("Left Column")
            .Docked(Alignment.BottomLeft, Margin, BottomBar.Height + 40);
        (Ui.TopRightLayout, Ui.BottomLeftLayout) = (RightColumn.Node, LeftColumn.Node);

        TopBar.Build(this);
        (TapButton, AutoTapSlot) = BottomBar.Build(this);
    }

    public GameManager Manager { get; }
    public IdleUI Ui { get; }

    /// <summary>The parent of every dialog.</summary>
    public UiRect Dialogs { get; }

    /// <summary>Side buttons from the top down.</summary>
    public UiRect RightColumn { get; }

    /// <summary>Side buttons that stand on the bottom bar.</summary>
    public UiRect LeftColumn { get; }

    /// <summary>The screen below the level bar. Whatever slides above its top edge is cut off.</summary>
    public UiRect UnderTopBar { get; }

    /// <summary>The place of the multiplier dialog's button, the size of a side button.</summary>
    public UiRect MultiplierSlot { get; }

    /// <summary>The place above the tap button.</summary>
    public UiRect AutoTapSlot { get; }

    public TapButtonScript TapButton { get; }

    /// <summary>Builds the whole interface. The services and the world must exist already.</summary>
    public static Hud Build(GameManager manager)
    {
        var hud = new Hud(manager);
        hud.Ui.internetTime = SceneNode.FindAll<InternetTime>()[0];
        MultiplierTabs.Build(hud);
        SideBars.Build(hud);
        HudEffects.Build(hud);
        hud.AddFeatures();

        TutorialOverlay.Build(hud, [.. hud._hiddenInTutorials]);
        Tutorials.Build(hud);
        LoadingScreen.Build(hud);
        return hud;
    }

    /// <summary>For a button that does not hide itself while a tutorial runs.</summary>
    public void HideInTutorials(SceneNode node) => _hiddenInTutorials.Add(node);

    /// <summary>A full-screen layer above all that exist so far.</summary>
    public UiRect Layer(string name) => Ui.Box(name).Stretched();

    private void AddFeatures()
    {
        Manager.Palette = Theme.CreatePalette();
        GeneralDialogs.Build(Ui);
        ProgressionDialogs.Build(Manager, Ui);
        BoostDialogs.Build(this);
        ShopDialogs.Build(this);
        OrderDialogs.Build(this);
    }
}
