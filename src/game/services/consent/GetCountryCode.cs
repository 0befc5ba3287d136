/*
 * Reads the region code from the device and logs each reading. OnCreate publishes the instance
 * that Policy_Main asks, so this component must be created before the consent check runs.
 */
namespace Zorblets.Game;

/// <summary>Says which country the player is in: the system's region.</summary>
sealed class GetCountryCode : Component
{
    public static GetCountryCode instance { get; private set; } = null!;

    /// <summary>
    /// The region as it was at creation; GetGDPRCoumtryCode reads it afresh.
    /// </summary>
    public string STRING_LANG { get; private set; } = "";

    public bool TestMode => Settings.Current.TestMode;

    public string GetGDPRCoumtryCode()
    {
        string code = Host.Device.Region;
        Host.Log.Info($"COUNTRY NAME :::: {code}");
        return code;
    }

    protected override void OnCreate()
    {
        instance = this;
        STRING_LANG = GetGDPRCoumtryCode();
        if (TestMode)
            Node.Add(new TextButton(STRING_LANG, null) { Size = 100, Anchor = Anchor.TopLeft, Order = Layer.Debug });
    }
}
