/// <summary>The native modal loading indicator of the device (Android or iOS); elsewhere only the log line.</summary>
public static class NativeLoadingDialog
{
    public static void ShowLoading(string? title, string? msg)
    {
        Log.i("===========ShowLoading===============");
        if (C_SDK.Platform.IsAndroid) AndroidJavaClassMgr.Instance.ShowLoading(title ?? "", msg ?? "");
        else if (C_SDK.Platform.IsiOS) DeviceInfo_IOS.showLoading(title ?? "", msg ?? "");
    }

    public static void HideLoading()
    {
        Log.i("===========HideLoading===============");
        if (C_SDK.Platform.IsAndroid) AndroidJavaClassMgr.Instance.HideLoading();
        else if (C_SDK.Platform.IsiOS) DeviceInfo_IOS.hideLoading();
    }
}
