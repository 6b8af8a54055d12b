namespace Quillmoor.Benchmarks;

/// <summary>Every figure that the game has a target for, in about five minutes.</summary>
public static class SpeedMeasurements
{
    [Measurement("speed")]
    public static void Speed()
    {
        WindowMeasurements.Launch();
        // First, while this process holds nothing that the game's own would not.
        MemoryMeasurements.Hour();
        FrameMeasurements.Frames();
        FrameMeasurements.Factories();
        WindowMeasurements.Pieces();
        WindowMeasurements.Minimised();
        LineMeasurements.MaxedLine();
        LineMeasurements.Scaling();
    }
}
