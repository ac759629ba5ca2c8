namespace Vornal.Engine;

/// <summary>A component with work to do once a template's whole tree exists and all its attributes are set.</summary>
public interface ITemplateHook
{
    /// <summary>Called parents first, on the template itself; instances are copies of the result.</summary>
    void OnTemplateBuilt();
}
