namespace App.StandIns;

/// <summary>One decrypted session report the compliance stand-in received.</summary>
public sealed record ComplianceReport(long No, string Si, long Bt, long Ot, string? Di, long Ct, string Pi, string Path);
