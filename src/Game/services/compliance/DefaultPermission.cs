using Engine;

/// <summary>The consent in the engine-stored setting "IsAgreement": "0" until consent, then "1".</summary>
public sealed class DefaultPermission : IPermission
{
    public const string AgreementKey = "IsAgreement";

    public string GetIsAgreement() => EngineSettings.GetString(AgreementKey, "0");

    public void SaveAgreement(string _status) => EngineSettings.SetString(AgreementKey, _status);
}
