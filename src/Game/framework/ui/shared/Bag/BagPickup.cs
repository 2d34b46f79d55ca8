/// <summary>The order of a copy's pickup presentation; the flight always starts one frame after the pickup.</summary>
public enum BagPickup
{
    /// <summary>Pickup sound, flight, then the item's name on the top line (Veskaro, Ostrevik).</summary>
    SoundFlightName,

    /// <summary>The item's name on the top line, pickup sound, then the flight (Brasko).</summary>
    NameSoundFlight,

    /// <summary>Pickup sound and flight; the name shows only when the item is selected (Quellin).</summary>
    SoundFlight,
}
