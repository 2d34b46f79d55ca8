using System.Globalization;
using Engine;

namespace Corvane.Authentication;

public static partial class Authentication
{
    /// <summary>What every operation hands its callback.</summary>
    public sealed class ResponseData
    {
        /// <summary>0: the service answered; a service error code; -1: transport failure or unreadable reply; -2: rejected before sending.</summary>
        public int errcode = -1;

        /// <summary>When <see cref="errcode"/> is 0: 0 verified, 1 pending, 2 failed.</summary>
        public int status = -1;

        /// <summary>The player identity of a verified person.</summary>
        public string pi = "";

        /// <summary>The whole reply text, or a local message.</summary>
        public string errmsg = "";

        /// <summary>
        /// What may be logged of <see cref="errmsg"/>: the reply's own "errmsg" member when the text is a
        /// JSON object (the reply may carry the player identity), else the text (a local message).
        /// </summary>
        public string LoggableMessage =>
            PlainJson.Parse(errmsg) is Dictionary<string, object?> reply
                ? reply.TryGetValue("errmsg", out var own) ? Convert.ToString(own, CultureInfo.InvariantCulture) ?? "" : ""
                : errmsg;

        /// <summary>The code and status only, for the log.</summary>
        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture, $"errcode:{errcode} status:{status}");
    }

    /// <summary>Reads a reply: the whole text goes to <c>errmsg</c>; then "errcode", and when it is 0 the result's "status" and "pi".</summary>
    public static ResponseData GetResult(string? ResponseStr)
    {
        var data = new ResponseData { errmsg = ResponseStr ?? "" };
        if (PlainJson.Parse(ResponseStr) is not Dictionary<string, object?> reply || !reply.TryGetValue("errcode", out var code)) return data;
        if (!TryInt(code, out int errcode)) return data;
        data.errcode = errcode;
        if (errcode != 0) return data;
        if (reply.TryGetValue("data", out var body) && body is Dictionary<string, object?> inner
            && inner.TryGetValue("result", out var result) && result is Dictionary<string, object?> fields)
        {
            if (fields.TryGetValue("status", out var status) && TryInt(status, out int s)) data.status = s;
            if (fields.TryGetValue("pi", out var pi) && pi is string text) data.pi = text;
        }
        return data;
    }

    private static bool TryInt(object? value, out int number)
    {
        switch (value)
        {
            case long l when l is >= int.MinValue and <= int.MaxValue: number = (int)l; return true;
            case int i: number = i; return true;
            case double d when d == Math.Floor(d) && d is >= int.MinValue and <= int.MaxValue: number = (int)d; return true;
            case string s: return int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
            default: number = 0; return false;
        }
    }
}
