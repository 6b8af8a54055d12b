namespace Quillmoor.Content;

/// <summary>One open screen of the publisher kit. It reports its outcome once and is gone; the back key says no.</summary>
internal sealed class Sheet : SceneComponent
{
    public Action<bool>? Report;

    public void Finish(bool outcome)
    {
        if (Report is not { } report)
            return;
        Report = null;
        Node.Active = false;
        Node.Destroy();
        report(outcome);
    }
}
