/*
 * Translates game milestones into tracking events and drives TrackingEventController through its
 * start-up order. Creation activates the service, sets the identity and reports the install; each
 * resume afterwards reports a session. Game code calls the milestone methods, which compare a
 * level, floor or battle count with a fixed threshold and look up the event's name and id in one
 * table.
 */
using Ferrowind.Plugins;

namespace Quenmoor.Client.Startup;

/// <summary>Reports the install, each return to the foreground and the game's milestones.</summary>
public sealed class TrackingManager : SingletonComponent<TrackingManager>
{
    /// <summary>
    /// Each TrackingEvent needs an entry here, since EventMeasure indexes the table directly and a
    /// missing key throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<TrackingEvent, (string Name, int LtvId)> Events = new()
    {
        [TrackingEvent.TUTORIAL_COMP] = ("TUTORIAL_COMP", 1),
        [TrackingEvent.PURCHASE] = ("PARCHASE", 2),
        [TrackingEvent.ARENA_BATTLE_50] = ("ARENA_BATTLE_50", 3),
        [TrackingEvent.TOWER_20] = ("TOWER_20", 4),
        [TrackingEvent.LEVEL_5] = ("LEVEL_5", 5),
        [TrackingEvent.LEVEL_10] = ("LEVEL_10", 6),
        [TrackingEvent.LEVEL_15] = ("LEVEL_15", 7),
    };

    public enum TrackingEvent
    {
        TUTORIAL_COMP,
        PURCHASE,
        ARENA_BATTLE_50,
        TOWER_20,
        LEVEL_5,
        LEVEL_10,
        LEVEL_15,
    }

    /// <summary>
    /// The values are the player levels themselves, cast to int for the comparison in
    /// EventMeasureLevelUp, so they can't be renumbered freely.
    /// </summary>
    public enum TrackingEventOfLv
    {
        EVENT_1 = 5,
        EVENT_2 = 10,
        EVENT_3 = 15,
    }

    public enum TrackingEventOfTower
    {
        EVENT_1 = 20,
    }

    public enum TrackingEventOfArena
    {
        EVENT_1 = 50,
    }

    public static void Create() => CreatePersistent(nameof(TrackingManager));

    /// <summary>
    /// Discards the controller's bool result, so callers don't learn whether the event was sent or
    /// dropped.
    /// </summary>
    public void EventMeasure(TrackingEvent milestone, TrackedPurchase? purchase = null) =>
        TrackingEventController.EventMeasure(Events[milestone].Name, Events[milestone].LtvId, purchase);

    public void EventMeasureTutorial() => EventMeasure(TrackingEvent.TUTORIAL_COMP);

    /// <summary>
    /// Matches the level exactly: 5 sends LEVEL_5 with id 5, 10 sends LEVEL_10 with id 6, and 6
    /// sends nothing.
    /// </summary>
    public void EventMeasureLevelUp(int lv)
    {
        if (lv == (int)TrackingEventOfLv.EVENT_1)
            EventMeasure(TrackingEvent.LEVEL_5);
        else if (lv == (int)TrackingEventOfLv.EVENT_2)
            EventMeasure(TrackingEvent.LEVEL_10);
        else if (lv == (int)TrackingEventOfLv.EVENT_3)
            EventMeasure(TrackingEvent.LEVEL_15);
    }

    public void EventMeasureTowerClear(int floor)
    {
        if (floor == (int)TrackingEventOfTower.EVENT_1)
            EventMeasure(TrackingEvent.TOWER_20);
    }

    /// <summary>
    /// Expects the running number of battles, as only a value of exactly 50 reports; 49 and 51 do
    /// nothing.
    /// </summary>
    public void EventMeasureArena(int battleNum)
    {
        if (battleNum == (int)TrackingEventOfArena.EVENT_1)
            EventMeasure(TrackingEvent.ARENA_BATTLE_50);
    }

    public void EventMeasurePurchase(string itemName, double price, int quantity, string currency, string orderId, string sku) =>
        EventMeasure(TrackingEvent.PURCHASE, new TrackedPurchase(itemName, price, quantity, currency, orderId, sku));

    protected override void OnCreated()
    {
        if (!CheckInstance())
            return;
        // An app id that doesn't parse as an integer becomes 0 instead of stopping start-up.
        TrackingEventController.InitializeTrackingActivate(
            int.TryParse(GameSettings.Get("tracking_app_id"), out var appId) ? appId : 0,
            GameSettings.Get("tracking_salt"),
            GameSettings.Get("tracking_key"),
            doConnectSSL: true,
            isDebug: false
        );
        // Both identity values must be assigned before MeasureInstallSession, whose property reads
        // throw while either is null.
        TrackingEventController.RedirectUrl = "";
        TrackingEventController.Buid = TrackingUUID.GetUUID();
        TrackingEventController.MeasureInstallSession();
    }

    /// <summary>
    /// Pausing reports nothing; only the return to the foreground counts as a session.
    /// </summary>
    protected override void OnPaused(bool paused)
    {
        if (!paused)
            TrackingEventController.MeasureTrackSession();
    }
}
