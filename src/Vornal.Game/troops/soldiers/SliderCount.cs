/// <summary>Converts between a slider's position and a number of soldiers.</summary>
public static class SliderCount
{
    /// <summary>The nearest count; a half goes to the even neighbour.</summary>
    public static int At(double position, int largest) =>
        Math.Min((int)MathF.Round((float)position * largest), largest);

    public static float PositionOf(int count, int largest) => largest > 0 ? count / (float)largest : 0;
}
