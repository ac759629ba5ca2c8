/// <summary>The <c>step</c> of a rally's report.</summary>
public enum MassStep
{
    /// <summary>The host gathers.</summary>
    Mass = 0,

    /// <summary>The host marches.</summary>
    March = 1,
}
