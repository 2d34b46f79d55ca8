/// <summary>Where a download window fetches a zip: the endpoint key of the server's base address and the folder on it ("/corvane/").</summary>
public readonly record struct DownloadServer(string EndpointKey, string Folder);
