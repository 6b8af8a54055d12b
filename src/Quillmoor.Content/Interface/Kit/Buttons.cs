namespace Quillmoor.Content;

/// <summary>
/// The bevelled buttons, wired to the rules' button family. Green gives or buys, purple plays a video, pink costs
/// diamonds and blue does the rest. Captions fit the size given here, so do not resize a button afterwards.
/// </summary>
public static class Buttons
{
    public const float Width = 560;
    public const float Height = 140;

    /// <summary>How round the corners of a button's face are, by its height.</summary>
    public static float FaceCorner(float height) => MathF.Min(36, height * 0.3f);

    /// <summary>How deep the bevel under a button's face is, by its height.</summary>
    public static float FaceDepth(float height) => Math.Clamp(height * 0.1f, 8, 14);

    extension(SceneComponent parent)
    {
        /// <param name="icon">A picture to the left of the caption.</param>
        public CustomButton Button(
            string caption,
            ButtonStyle? style = null,
            float width = Width,
            float height = Height,
            string? icon = null
        ) => parent.ButtonFace<CustomButton>(style ?? ButtonStyle.Blue, width, height).Captioned(caption, icon, out _);

        public AdButton AdButton(string caption, float width = Width, float height = Height, string? placement = null)
        {
            var button = parent
                .ButtonFace<AdButton>(ButtonStyle.Purple, width, height)
                .Captioned(caption, "ad", out var icon);
            button.AdImage = icon;
            button.AdName = placement ?? button.AdName;
            return button;
        }

        /// <summary>A price in a factory's currency, below the caption if there is one.</summary>
        public PurchaseButton PurchaseButton(string? caption = null, float width = Width, float height = Height) =>
            parent.ButtonFace<PurchaseButton>(ButtonStyle.Green, width, height).Priced(caption, currency: null);

        /// <summary>A price in diamonds, below the caption if there is one.</summary>
        public HCPurchaseButton DiamondButton(
            string? caption = null,
            float width = Width,
            float height = Height,
            string trackingId = ""
        )
        {
            var button = parent
                .ButtonFace<HCPurchaseButton>(ButtonStyle.Pink, width, height)
                .Priced(caption, "diamond");
            button.TrackingID = trackingId;
            return button;
        }

        /// <summary>A square button that shows only a picture.</summary>
        public CustomButton IconButton(string? art, out Image icon, ButtonStyle? style = null, float size = 130)
        {
            var button = parent.ButtonFace<CustomButton>(style ?? ButtonStyle.Blue, size, size);
            icon = button.Picture(art, size * 0.76f);
            return button;
        }

        /// <summary>A button that is nothing but a picture; without one, an invisible area that takes taps.</summary>
        public CustomButton PictureButton(string? art, float width, float height)
        {
            var picture = parent.Shape(art, art is null ? Color.Clear : Color.White, width, height);
            var button = picture.Sinking(art is null ? 0 : 5).Node.Add<CustomButton>();
            button.RefreshColors = false;
            return button;
        }

        /// <summary>Words that can be tapped.</summary>
        public CustomButton Link(string caption, float width = 380)
        {
            var button = parent.PictureButton(null, width, 80).Named(caption);
            button.LabelText = button.Note(caption, 36, width).Tinted(Theme.DeepBlue);
            return button;
        }

        /// <summary>A bevelled button of any kind with nothing on it yet.</summary>
        public T ButtonFace<T>(ButtonStyle style, float width, float height)
            where T : CustomButton, new()
        {
            var (corner, depth) = (FaceCorner(height), FaceDepth(height));
            var face = parent
                .Panel(
                    Theme.Of(style.Face),
                    width,
                    height,
                    corner,
                    style == ButtonStyle.White ? "shape-rounded" : "shape-face"
                )
                .Named(typeof(T).Name)
                .Bevelled(Theme.Of(style.Bevel), depth)
                .Sinking(depth - 3);
            face.Panel(Color.White.WithAlpha(0.2f), corner: corner - 8)
                .Named("Gloss")
                .Floating()
                .Stretched(new Edges(9, 8, 9, height - MathF.Min(height * 0.46f, 70)));

            return face.Node.Add<T>(button =>
            {
                (button._activeColor, button._activeBevelColor) = style;
                if (button is PricedButton priced)
                    (priced._c1a, priced._c2a) = style;
            });
        }
    }

    extension<T>(T button)
        where T : CustomButton
    {
        /// <summary>Binds a tap that the rules leave to the scene, such as that of a close button.</summary>
        public T Calls(CustomButton.ButtonclickedDelegate action)
        {
            button.OnButtonClicked += action;
            return button;
        }

        /// <summary>A dark line around face and bevel, for a button that lies on the world instead of on a card.</summary>
        public T Inked()
        {
            var face = button.Node.Require<Image>();
            face.Rimmed(Theme.Ink, 4, drop: -face.Node.Require<Shadow>().Offset.Y);
            return button;
        }

        /// <summary>Adds a currency picture and a figure below the caption of a captioned button.</summary>
        public AmountRow AddAmount(string? currency = null)
        {
            var caption = button.LabelText!;
            float height = button.Node.Rect.Size.Y;
            caption.FontSize = MathF.Min(caption.FontSize, height * 0.29f);
            caption.Node.Require<ContentFitter>().MaxSize.Y = height * 0.38f;
            float width = caption.Node.Require<ContentFitter>().MaxSize.X;
            return caption.Node.Parent!.Rect.AmountRow(currency, size: MathF.Min(56, height * 0.32f), maxWidth: width);
        }

        private T Captioned(string caption, string? art, out Image? icon)
        {
            var (width, height) = (button.Node.Rect.Size.X, button.Node.Rect.Size.Y);
            float iconSize = MathF.Min(96, MathF.Min(height * 0.62f, width * 0.28f));
            var row = button.Row(iconSize * 0.18f);
            icon = art is null ? null : row.Picture(art, iconSize);

            float room = width - Margin(width) - (art is null ? 0 : iconSize * 1.18f);
            var label = button.LabelText = row.Column(0)
                .Heading(caption, MathF.Min(54, 14 + height * 0.28f), room)
                .Snug();
            label.LineSpacing = 1.1f;
            var fitter = label.Node.Require<ContentFitter>();
            (fitter.Vertical, fitter.MaxSize.Y) = (true, height - 24);
            return button.Named(caption.Length > 0 ? caption : button.Node.Name);
        }
    }

    private static T Priced<T>(this T button, string? caption, string? currency)
        where T : PricedButton
    {
        var size = button.Node.Rect.Size;
        var price = caption is null
            ? button.AmountRow(currency, size: MathF.Min(56, size.Y * 0.42f), maxWidth: size.X - Margin(size.X))
            : button.Captioned(caption, null, out _).AddAmount(currency);
        (button.CurrencyImage, button.AmountText) = (price.Icon, price.Value);
        return button;
    }

    private static Image Sinking(this Image face, float depth)
    {
        var pointer = face.Blocking().Node.Add<PointerEvents>();
        face.Node.Add<PressEffect>(effect => (effect.Pointer, effect.Face, effect.Depth) = (pointer, face.Rect, depth));
        return face;
    }

    private static float Margin(float width) => Math.Clamp(width * 0.15f, 28, 64);
}
