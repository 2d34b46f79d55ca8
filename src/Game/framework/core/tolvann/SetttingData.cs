namespace tolvann;

/// <summary>
/// The Tolvann settings record, the whole settings file as one JSON object of these members in
/// this order; a new record (a missing or damaged file) holds the initial values.
/// </summary>
public sealed class SetttingData
{
    /// <summary>The player has rated the game.</summary>
    public bool Apprise;

    /// <summary>The earlier edition's sound switch; the one in use is the hub's.</summary>
    public bool Sound = true;

    /// <summary>The chosen language code; -1 until one is chosen.</summary>
    public int Language = -1;

    /// <summary>Gold of the earlier edition, carried into the hub's gold once.</summary>
    public int GoldCount = 5;

    /// <summary>Unix seconds of the first start; 0 until the controller records it.</summary>
    public long InstallTime;

    /// <summary>Unix seconds the free-gold panel compares with the current time; nothing sets it.</summary>
    public long LastAdTime;

    /// <summary>Rewarded adverts watched for free gold.</summary>
    public int WatchAdCount;

    /// <summary>Account id field; the game does not use it.</summary>
    public string UserID = "";

    /// <summary>The notice of the second story line was closed.</summary>
    public bool CloseChange;

    /// <summary>First-entry field; the game does not use it.</summary>
    public bool isFirstIn;

    /// <summary>Rewarded adverts watched through the network <c>A_TTAd</c>.</summary>
    public int TTAdLockCount;

    /// <summary>Unix seconds at which <see cref="TTAdLockCount"/> returns to 0; 64-bit so it outlasts 2038 (the JSON text is the same number).</summary>
    public long TTAdLockCountResetTime;
}
