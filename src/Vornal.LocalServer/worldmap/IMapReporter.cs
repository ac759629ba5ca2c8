namespace Vornal.LocalServer;

/// <summary>A feature that knows more of a map object than the world does.</summary>
public interface IMapReporter
{
    /// <summary>Adds to the record that viewers get, such as the owner's alliance.</summary>
    void Report(MapObject thing, MapEntity entity) { }

    /// <summary>Adds the gathering that is under way to the reading of a field.</summary>
    void Report(MapObject field, ReadFieldResp reading) { }
}
