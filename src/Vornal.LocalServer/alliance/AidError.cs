/*
 * Error codes 4240 to 4246 for refused reinforcements and trade between allies.
 */
namespace Vornal.LocalServer;

public enum AidError
{
    NotAnAlly = 4240,
    NoRoomForReinforcements = 4241,
    NoReinforcementThere = 4242,
    NoMarket = 4243,
    NotTradable = 4244,
    OverCaravanLoad = 4245,
    NothingToSend = 4246,
}
