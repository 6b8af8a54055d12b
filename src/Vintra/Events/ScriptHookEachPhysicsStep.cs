namespace Vintra;

/// <summary>Calls a script's handlers once a physics step.</summary>
public sealed class ScriptHookEachPhysicsStep : ScriptHook
{
    protected override void OnPhysicsStep() => CallEvent();
}
