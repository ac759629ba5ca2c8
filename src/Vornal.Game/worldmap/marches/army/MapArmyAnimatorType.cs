/*
 * Names the clips as a state followed by a direction: stand, walk and attack, each in five
 * directions, so "attackrightback" is the attack clip for right and back. An animator is given a
 * clip by its name, so a changed text here has to match the clip's own name.
 */
namespace Vornal.Map;

/// <summary>The clips of a soldier's figure. Those to the left are the right ones, mirrored.</summary>
public static class MapArmyAnimatorType
{
    public const string StandForward = "standforward";
    public const string StandBack = "standback";
    public const string StandRight = "standright";
    public const string StandRightBack = "standrightback";
    public const string StandRightForward = "standrightforward";
    public const string WalkForward = "walkforward";
    public const string WalkBack = "walkback";
    public const string WalkRight = "walkright";
    public const string WalkRightBack = "walkrightback";
    public const string WalkRightForward = "walkrightforward";
    public const string AttackForward = "attackforward";
    public const string AttackBack = "attackback";
    public const string AttackRight = "attackright";
    public const string AttackRightBack = "attackrightback";
    public const string AttackRightForward = "attackrightforward";
}
