/*
 * Builds one table of material sets, by factory and then by look, and hands out a factory's row
 * through Sets. Each entry comes from Solid or Soap, which pick the shaders and fill the slots in
 * a fixed order, and both leave the three shader colours to Product. The table is made once, so
 * every call of Sets returns the same material objects, and a change made to one of them shows
 * wherever it is in use.
 */
namespace Quillmoor.Content;

// The four looks of each factory's product: plain, then one for each prestige level.
public static partial class Looks
{
    /// <summary>Where a set keeps the material of a bar's sides, of its cut faces and, for soap, of its unprinted sides.</summary>
    public const int SideSlot = 0;
    /// <summary>
    /// The slot numbers are positions in the materials lists that Solid and Soap build, so a change
    /// of order there has to be made here too.
    /// </summary>
    public const int CutSlot = 1;
    /// <summary>
    /// Only Soap fills this slot. Solid lists two materials, so this index lies beyond its end.
    /// </summary>
    public const int UnprintedSlot = 2;

    /// <summary>
    /// The language sets no order between static fields in different parts of a partial class, so
    /// these entries must not read the shader fields that the other part of Looks declares. They
    /// call only methods and the Shaders class.
    /// </summary>
    private static readonly MaterialsSet[][] ProductSets =
    [
        [
            Solid("wood", 0, "pine", 0xfbdca0, 0xd3934e, 0x8f5a36),
            Solid("wood", 1, "birch", 0xfff3d6, 0xe6c088, 0xf4f1ea),
            Solid("wood", 0, "redwood", 0xf79a6b, 0xb03c2a, 0x6b2a26),
            Solid("wood", 0, "moonwood", 0x2f9bff, 0xc8fff8, 0x6a45c4, glowing: true),
        ],
        [
            Soap(0, "rose", 0xffb3cf, 0xf0558f, 0xffffff),
            Soap(1, "lemon", 0xfff08a, 0x59c95f, 0xffffff),
            Soap(2, "lavender", 0xcdb4ff, 0x7a4fe0, 0xffe9a8),
            Soap(3, "pearl", 0xf2fffb, 0x10c4b0, 0xffcf3d),
        ],
        [
            Solid("candy", 0, "peppermint", 0xfffaf5, 0xf2304f, 0xf2304f),
            Solid("candy", 1, "orange", 0xfff6d8, 0xff9514, 0x59c22e),
            Solid("candy", 2, "sweetheart", 0xffe9f6, 0xff2f92, 0x9a4dff),
            Solid("candy", 3, "starlight", 0x3f66f5, 0xffe14a, 0x22c8f5),
        ],
        [
            Solid("dough", 0, "plain", 0xfff0cc, 0xfffbe8, 0xf0d5a0),
            Solid("dough", 1, "cinnamon", 0xffe2b0, 0x8a4520, 0xb8743a),
            Solid("dough", 2, "jam", 0xfff0cc, 0xe01e4f, 0xffffff),
            Solid("dough", 3, "party", 0xfff0e0, 0xff5fb8, 0xffffff),
        ],
        [
            Solid("marble", 0, "white", 0xfbfaf7, 0x6f7890, 0xd5d9e3),
            Solid("marble", 0, "rose", 0xffc4dd, 0xb8407e, 0xffeaf4),
            Solid("marble", 0, "jade", 0x2fc48e, 0xe9fff3, 0x86eabd),
            Solid("marble", 0, "imperial", 0x8a48e0, 0xffd23c, 0xbb8cff, glowing: true),
        ],
        [
            Solid("crystal", 0, "aqua", 0x1492e6, 0xeaffff, 0x5ff5ee),
            Solid("crystal", 0, "amethyst", 0x8a35e8, 0xffe9ff, 0xf287ff),
            Solid("crystal", 0, "ember", 0xe8262f, 0xfff7b8, 0xffa42b),
            Solid("crystal", 3, "prism", 0xffffff, 0xffffff, 0xffffff),
        ],
    ];

    /// <summary>A factory's material sets. Those without <c>Use3DMaterials</c> need the factory's <c>UseUVs</c>.</summary>
    public static IReadOnlyList<MaterialsSet> Sets(int factoryIndex) => ProductSets[factoryIndex];

    /// <summary>
    /// Both materials get the same shader object and the same colours, because the texture fills
    /// the bar and a cut merely lays more of it open. Only their names differ.
    /// </summary>
    private static MaterialsSet Solid(
        string file,
        int style,
        string name,
        int body,
        int pattern,
        int skin,
        bool glowing = false
    )
    {
        var shader = Shaders.Product(file, style, solid: true);
        // The pattern's alpha tells the shader whether it glows: 0 for glowing, 1 for not. This
        // has to come after Product, which sets the same property without regard to the flag.
        Material Named(string prefix) =>
            Product($"{prefix}_{name}", shader, body, pattern, skin)
                .SetColor("_Pattern", Color.Hex(pattern, glowing ? 0 : 1));
        return new MaterialsSet { Use3DMaterials = true, materials = [Named("side"), Named("cut")] };
    }

    /// <summary>
    /// The style changes only the printed sides; the cut faces of all soaps share one style. The
    /// three inks have the same name, so only their order tells them apart: band, ornament, body.
    /// For rose that is 0xf0558f, 0xffffff, 0xffb3cf.
    /// </summary>
    private static MaterialsSet Soap(int style, string name, int body, int band, int ornament) =>
        new()
        {
            UVfrequency = 0.6f,
            materials =
            [
                Product($"side_{name}", Shaders.Product("soap", style, solid: false), body, band, ornament),
                Product($"cut_{name}", Shaders.Product("soap-cut", 0, solid: false), body, band, ornament),
                new Material($"unprinted_{name}", color: Color.Hex(body)),
            ],
            rollsMaterials =
            [
                .. new[] { band, ornament, body }.Select(ink => new Material($"ink_{name}", color: Color.Hex(ink))),
            ],
        };

    /// <summary>
    /// The property names must be those that Shaders.Product declares. Soap passes its band as the
    /// pattern and its ornament as the skin.
    /// </summary>
    private static Material Product(string name, Shader shader, int body, int pattern, int skin) =>
        new Material(name, shader)
            .SetColor("_Base", Color.Hex(body))
            .SetColor("_Pattern", Color.Hex(pattern))
            .SetColor("_Skin", Color.Hex(skin));
}
