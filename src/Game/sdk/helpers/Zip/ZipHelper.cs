using Engine;

namespace C_SDK;

/// <summary>
/// The SDK's zip helper: unpacks an archive on the calling thread or on a pool thread (the result
/// delivered on the main thread through the <see cref="Loom"/>), and packs a folder on a pool
/// thread. The static fields record the last call; each background job works on its own copy of
/// its arguments, so a second call never redirects a job that is already running.
/// </summary>
public static class ZipHelper
{
    private const string Tag = "ZipHelper";

    internal static string m_UnZipFile = "";
    internal static string m_TargetDirectory = "";
    internal static Action<bool, string>? m_CallBack;
    internal static bool IsMainUnZip = true;
    internal static string _filterFileName = "";
    internal static string m_ZipFile = "";
    internal static string m_ZipFilePath = "";
    internal static Action<bool>? m_ZipCallBack;

    static ZipHelper() => StaticState.OnReset(() =>
    {
        m_UnZipFile = m_TargetDirectory = _filterFileName = m_ZipFile = m_ZipFilePath = "";
        m_CallBack = null;
        m_ZipCallBack = null;
        IsMainUnZip = true;
    });

    /// <summary>Unpacks on the calling thread; <paramref name="callBack"/> runs before this returns.</summary>
    public static void UnZip(string zipPath, string targetDir, Action<bool, string>? callBack)
    {
        m_UnZipFile = zipPath;
        m_TargetDirectory = targetDir;
        m_CallBack = callBack;
        _filterFileName = "";
        IsMainUnZip = true;
        Logs("==开始主线程解压!");
        (bool ok, string error) = Unpack(zipPath, targetDir, "");
        callBack?.Invoke(ok, error);
    }

    /// <summary>
    /// Unpacks on a pool thread; <paramref name="callBack"/> runs later on the main thread. With a
    /// <paramref name="filterFileName"/>, only entries whose names contain it are unpacked.
    /// </summary>
    public static void AsyncUnZip(string zipPath, string targetDir, Action<bool, string>? callBack, string filterFileName = "")
    {
        m_UnZipFile = zipPath;
        m_TargetDirectory = targetDir;
        m_CallBack = callBack;
        _filterFileName = filterFileName ?? "";
        IsMainUnZip = false;
        string filter = _filterFileName;
        Loom.RunAsync(() =>
        {
            Logs("==开始异步解压!");
            (bool ok, string error) = Unpack(zipPath, targetDir, filter);
            if (callBack != null) Loom.QueueOnMainThread(_ => callBack(ok, error));
        });
    }

    /// <summary>Packs <paramref name="dirPath"/> on a pool thread; an empty <paramref name="zipFilePath"/> puts the archive beside the folder.</summary>
    public static void AsyncZip(string dirPath, string zipFilePath, Action<bool>? callBack)
    {
        m_ZipFile = dirPath;
        m_ZipFilePath = zipFilePath;
        m_ZipCallBack = callBack;
        Loom.RunAsync(() =>
        {
            Logs("==开始异步压缩!");
            bool ok = Pack(dirPath, zipFilePath);
            if (callBack != null) Loom.QueueOnMainThread(_ => callBack(ok));
        });
    }

    /// <summary>A warning line tagged "ZipHelper".</summary>
    public static void Logs(string message) => Log.w(Tag, message);

    private static (bool Ok, string Error) Unpack(string zipPath, string targetDir, string filter)
    {
        var entries = new UnzipEntryRule(filter);
        ZipResult result = ZipArchiveTools.Extract(zipPath, targetDir, null, overwrite: true, entries.Map);
        if (result.Success) return (true, "");
        Log.e(Tag, "==解压错误:" + result.Error);
        return (false, result.Error);
    }

    private static bool Pack(string dirPath, string zipFilePath)
    {
        if (string.IsNullOrEmpty(dirPath))
        {
            Logs("==要压缩的文件夹不能为空！");
            return false;
        }
        if (!Directory.Exists(dirPath))
        {
            Logs("==要压缩的文件夹不存在！");
            return false;
        }
        if (!dirPath.EndsWith(Path.DirectorySeparatorChar)) dirPath += Path.DirectorySeparatorChar;
        if (string.IsNullOrEmpty(zipFilePath)) zipFilePath = dirPath[..^1] + ".zip";
        ZipResult result = ZipArchiveTools.Pack(dirPath, zipFilePath);
        if (!result.Success) Logs(result.Error);
        return result.Success;
    }
}
