/*
 * Adds up the members' lengths and gaps along one axis and takes the largest breadth on the other,
 * then places the members one after another from that measurement. The axis is a vector index, 0
 * for X and 1 for Y.
 */
namespace Engine;

/// <summary>Lines children up along one axis. They keep their own length along it.</summary>
public abstract class StackLayout(int along) : LayoutGroup
{
    /// <summary>Gives every child the group's whole breadth.</summary>
    public bool StretchChildren;

    private int Across => 1 - along;

    protected override Vector2 SizeOf(UiRect member) =>
        StretchChildren ? member.SizeDelta.WithElement(Across, InnerSize[Across]) : member.SizeDelta;

    protected override Vector2 Measure(List<UiRect> members)
    {
        var size = Vector2.Zero;
        foreach (var member in members)
        {
            size[along] += member.SizeDelta[along];
            size[Across] = MathF.Max(size[Across], member.SizeDelta[Across]);
        }
        size[along] += Spacing * Math.Max(0, members.Count - 1);
        return size;
    }

    protected override void Place(List<UiRect> members)
    {
        var (inner, bias) = (InnerSize, Bias);
        // Free space is shared out by the bias: 300 inside, 200 of content and a bias of 0.5 start
        // at 50. The component across is replaced for each member below.
        var corner = (inner - Measure(members)) * bias;
        foreach (var member in members)
        {
            corner[Across] = (inner[Across] - member.SizeDelta[Across]) * bias[Across];
            Put(member, corner);
            corner[along] += member.SizeDelta[along] + Spacing;
        }
    }
}
