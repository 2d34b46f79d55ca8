/// <summary>The stored consent to the user agreement, the privacy policy and the permissions.</summary>
public interface IPermission
{
    string GetIsAgreement();
    void SaveAgreement(string _status);
}
