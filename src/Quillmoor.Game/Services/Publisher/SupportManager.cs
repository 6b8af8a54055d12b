namespace Quillmoor.Game;

/// <summary>The publisher kit's support contact, which tells players where their files are.</summary>
public class SupportManager(IPublisherSheets? sheets)
{
    public void ContactUs() => sheets?.ShowSupport();
}
