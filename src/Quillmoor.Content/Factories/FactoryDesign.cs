namespace Quillmoor.Content;

/// <summary>All that one factory has of its own. <see cref="FactoryBuilder"/> makes a working scene of it.</summary>
internal abstract class FactoryDesign
{
    public abstract string Name { get; }

    /// <summary>The ending of the names of its two pictures.</summary>
    public abstract string Key { get; }

    public abstract FactoryColors Colors { get; }

    /// <summary>The ground, in shades that the floor colour tints.</summary>
    public abstract Mesh Floor { get; }

    /// <summary>The raw bar's cross-section, about one unit across and centred on the origin.</summary>
    public abstract Vector2[] Bar { get; }

    public abstract StageDesign[] Stages { get; }

    /// <summary>The colours of the crumbs that fly from the tools.</summary>
    public abstract Color[] Crumbs { get; }

    /// <summary>Which material of the set the sides of a raw bar wear.</summary>
    public virtual int RawSideSlot => Looks.SideSlot;

    public virtual bool CutsWithLaser => false;

    /// <summary>
    /// How many copies of the factory's own props a wide window shows beyond the sides of the portrait picture. A
    /// forest takes many; big bright things look strewn about unless they stand well apart.
    /// </summary>
    public virtual int OutskirtsProps => 150;

    /// <summary>Draws a heap of raw material, two units across at most. More appear as the bars get longer.</summary>
    public abstract void DrawStock(MeshBuilder shape);

    /// <summary>Draws a load of finished goods, as large as a pallet. More appear as the slices get dearer.</summary>
    public abstract void DrawGoods(MeshBuilder shape);

    /// <summary>Draws the long prop, two units by four, that stands in full view beside the early conveyors.</summary>
    /// <remarks>Plain goods and crates: a vehicle or a wrapped parcel here would look like something to tap.</remarks>
    public virtual void DrawShowpiece(MeshBuilder shape)
    {
        using (shape.At(new Vector3(0, 0, -1.05f)))
            DrawGoods(shape);
        using (shape.At(new Vector3(-0.3f, 0, 0.85f), new(0, 12, 0)))
            shape.Crate(FactoryColors.Wood);
        shape.Barrel(Colors.Frame, new(0.55f, 0, 1.55f)).Barrel(Colors.Accent, new(0.6f, 0, 0.55f));
    }

    /// <summary>Draws the small prop on their other side.</summary>
    public virtual void DrawOrnament(MeshBuilder shape) =>
        shape
            .Crate(FactoryColors.Wood)
            .Barrel(Colors.Frame, new(0.1f, 0, -1.1f))
            .Barrel(Colors.Accent, new(0.4f, 0, 1.05f));

    /// <summary>Adds the floor's markings, the scenery and whatever else sets the factory apart.</summary>
    public abstract void Dress(Site site);
}
