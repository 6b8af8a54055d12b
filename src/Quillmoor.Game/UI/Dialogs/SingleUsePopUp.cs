namespace Quillmoor.Game;

/// <summary>A dialog made from a template for one showing. Closing destroys it, so that none pile up.</summary>
public abstract class SingleUsePopUp : PopUp
{
    public override void Close()
    {
        if (CanBeClosed())
            Discard();
    }

    protected void Discard()
    {
        Node.Active = false;
        Node.Destroy();
    }
}
