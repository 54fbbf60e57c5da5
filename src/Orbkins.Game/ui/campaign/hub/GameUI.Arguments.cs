/*
 * Defines the data that GameUI's openers hand to window controllers through the loaded events. An
 * opener fills one object, and the controller reads it in its handler. Required members make the
 * compiler reject an opener that forgets one, while a nullable type warns the handler that the
 * value may be absent. The fields stay writable and one object goes to all listeners of a raise,
 * so a handler should only read it.
 */
namespace KVR.UI;

// What each window is given to fill itself from.
public static partial class GameUI
{
    public sealed class ActorInventoryUILoadEventArgs : EventArgs
    {
        public required MapActor actor;
    }

    public sealed class WorldMessagesUILoadEventArgs : EventArgs
    {
        public required Country player;
        public required WorldMessagesHolder worldMessages;
    }

    public sealed class SoldierInfoUILoadEventArgs : EventArgs
    {
        /// <summary>
        /// Required but nullable: the opener has to state both values, yet either may be null.
        /// </summary>
        public required Soldier? soldier;
        public required SoldierData? soldierData;
    }

    public sealed class ArmyInfoUILoadEventArgs : EventArgs
    {
        public required MapActor actor;
    }

    public sealed class StatsInventoryLoadEventArgs : EventArgs
    {
        public required MapActor target;
        /// <summary>
        /// Decided by whoever calls OpenStatsInventoryUI and passed through unchanged.
        /// </summary>
        public required bool canInteract;
    }

    public sealed class OrbkinRevealLoadEventArgs : EventArgs
    {
        public required CountryData countryData;
    }

    public sealed class TerritoryConstructionLoadEventArgs : EventArgs
    {
        public required LandManager landManager;
        public required Territory territory;
    }

    public sealed class ActiveTrainingUILoadEventArgs : EventArgs
    {
        public required MapActor target;
        public required MinigameController controller;
        public required Training training;
    }

    public sealed class CitizenConversationsUILoadEventArgs : EventArgs
    {
        public required MapActor target;
    }

    public sealed class BattleWindowUILoadEventArgs : EventArgs
    {
        public required Battle battle;
    }

    public sealed class GarrisonMovementUILoadEventArgs : EventArgs
    {
        /// <summary>
        /// Supplies both the soldiers to list and the origin of the march.
        /// </summary>
        public required Territory fromTerritory;
    }

    public sealed class GarrisonAddRemoveUILoadEventArgs : EventArgs
    {
        public required Territory territory;
        /// <summary>
        /// When this actor cannot hand over soldiers, the garrison window looks for a leader inside
        /// the territory instead.
        /// </summary>
        public required MapActor? actor;
    }

    public sealed class BattleResultUILoadEventArgs : EventArgs
    {
        public required Battle battle;
        public required BattleResolver resolver;
        /// <summary>
        /// On the automatic path this is the outcome taken from the same resolver, already checked
        /// for null.
        /// </summary>
        public required PostBattleData postBattleData;
        /// <summary>
        /// False when the battle was settled by WatchAd_AutomaticResolve, which plays no combat.
        /// </summary>
        public required bool isShownFromCombatScene;
    }

    public sealed class InsideLandUILoadEventArgs : EventArgs
    {
        public required Country visitor;
        public required Territory territory;
    }

    public sealed class TurnReportBoxUILoadEventArgs : EventArgs
    {
        public required Country player;
        public required TurnReport report;
    }

    public sealed class DiplomacyUILoadEventArgs : EventArgs
    {
        public required Country country;
        public required List<Faction> factions;
        public required List<Country> allCountries;
    }

    public sealed class PlayerMessagesUILoadEventArgs : EventArgs
    {
        public required Country player;
        public required PlayerMessagesHolder messages;
    }
}
