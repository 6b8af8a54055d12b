namespace Quillmoor.Content;

/// <summary>Pictures and plain shapes.</summary>
public static class Pictures
{
    extension(SceneComponent parent)
    {
        /// <summary>A picture from <see cref="Art"/> fitted into a square; without a name, one for the rules to fill.</summary>
        public Image Picture(string? art, float size)
        {
            var picture = parent.Shape(art, Color.White, size, size);
            picture.PreserveAspect = true;
            return picture;
        }

        /// <summary>A tinted picture stretched to a size; without a name, a sharp-cornered block of colour.</summary>
        public Image Shape(string? art, Color color, float width, float height) =>
            parent
                .Box(art ?? "Picture", width, height)
                .Node.Add<Image>(image =>
                    (image.Sprite, image.Color, image.RaycastTarget) = (art is null ? null : Art.Get(art), color, false)
                );

        /// <summary>A rounded rectangle. Corners larger than half its height make it a pill.</summary>
        public Image Panel(
            Color color,
            float width = 0,
            float height = 0,
            float corner = 32,
            string art = "shape-rounded"
        )
        {
            var panel = parent.Shape(art, color, width, height).Named("Panel");
            panel.Corner = corner;
            return panel;
        }

        public Image Disc(Color color, float size) => parent.Shape("shape-circle", color, size, size);

        /// <summary>A ring that fills clockwise.</summary>
        public Image Ring(Color color, float size)
        {
            var ring = parent.Shape("shape-ring", color, size, size);
            ring.Fill = FillMode.Radial;
            return ring;
        }

        /// <summary>A sheet of colour over the whole parent that stops the pointer.</summary>
        public Image Veil(Color color)
        {
            var veil = parent.Shape(null, color, 0, 0).Named("Veil").Stretched().Blocking();
            veil.FillsWindow = true;
            return veil;
        }

        /// <summary>Slowly turning rays, golden unless given a colour.</summary>
        public Image SunRays(float size, Color? color = null) =>
            parent.Shape("shape-rays", color ?? Theme.Gold.WithAlpha(0.75f), size, size).Spinning(-18);

        /// <summary>The picture that a dialog is about, in front of sun rays. Its parent holds both.</summary>
        public Image Showcase(string? art, float size = 300)
        {
            var stage = parent.Box("Showcase", size * 1.25f, size * 1.25f);
            stage.SunRays(size * 1.5f);
            return stage.Picture(art, size);
        }

        /// <summary>The pulsing red mark that asks for attention, on the parent's upper right corner.</summary>
        public Image Badge(float size = 60)
        {
            var badge = parent
                .Picture("alert", size)
                .Named("Badge")
                .Floating()
                .At(Alignment.TopRight, -10, -10)
                .Pulsing(1.15f);
            badge.Node.Add<KeptInside>();
            return badge;
        }
    }
}
