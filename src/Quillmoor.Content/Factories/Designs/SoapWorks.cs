namespace Quillmoor.Content;

internal sealed class SoapWorks : TimberYard
{
    public override string Name => "Soap Works";

    public override string Key => "soap";
}
