namespace Quillmoor.Game;

/// <summary>Turns a picture of sun rays.</summary>
public sealed class JapaneseSun : SceneComponent
{
    /// <summary>In degrees a second.</summary>
    public float RotatingSpeed = 5;
    public float currentRot;
    public Image? Image;

    protected override void OnUpdate()
    {
        currentRot = (currentRot + RotatingSpeed * Time.Delta) % 360;
        Node.Euler = new Vector3(0, 0, currentRot);
    }
}
