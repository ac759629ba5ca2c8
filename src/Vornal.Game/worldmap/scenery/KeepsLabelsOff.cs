namespace Vornal.Map;

/// <summary>
/// Marks an object of the map that stands tall, an alliance's building: the labels of the objects around it keep off
/// its drawing where they find room near their own, so that a tower's name never lies over the castle's roof.
/// </summary>
public class KeepsLabelsOff : Component;
