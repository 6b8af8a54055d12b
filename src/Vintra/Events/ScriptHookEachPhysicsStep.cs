namespace Vintra;

public sealed class ScriptHookEachPhysicsStep : ScriptHook
{
    protected override void OnPhysicsStep() => CallEvent();
}
