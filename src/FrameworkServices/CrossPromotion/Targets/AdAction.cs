namespace Ostrel.CrossPromo;

/// <summary>How an ad page reports an event as text: the ad's identifier, the event's name and its data.</summary>
public delegate void AdAction(string adId, string eventId, string data);
