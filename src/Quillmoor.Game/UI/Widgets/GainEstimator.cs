/*
 * Rewrites both texts on every frame from the averages that IdleManagerBase returns, so it needs
 * no refresh call from elsewhere.
 */
namespace Quillmoor.Game;

/// <summary>The developer's readout of the two gain meters.</summary>
public class GainEstimator : SceneComponent
{
    public Text NominalGain = null!;
    public Text ActualGain = null!;

    protected override void OnUpdate()
    {
        NominalGain.Content = "Nominal: " + IdleManagerBase.Instance.GetAverageNominalGains();
        ActualGain.Content = "Actual: " + IdleManagerBase.Instance.GetAverageActualGains();
    }
}
