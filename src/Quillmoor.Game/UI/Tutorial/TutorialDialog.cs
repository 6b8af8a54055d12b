namespace Quillmoor.Game;

/// <summary>One tutorial: its steps in order.</summary>
public class TutorialDialog
{
    public TutorialStep[] Steps = [];
}
