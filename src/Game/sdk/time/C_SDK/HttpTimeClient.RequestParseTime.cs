using System.Globalization;
using System.Xml;
using Engine;

namespace C_SDK;

public static partial class HttpTimeClient
{
    /// <summary>One HTTP time request: sends the GET, parses the reply by the URL's position and reports once.</summary>
    public sealed class RequestParseTime
    {
        public const string ChineseSkipped = "==Chinese is not request google";

        /// <summary>
        /// The numbers filled into a provider's URL: its own generator, so a request (and a retry,
        /// whose moment follows the network) never moves the shared generator the puzzles draw from.
        /// </summary>
        private static readonly RandomSource UrlNumbers = new();

        /// <summary>The parsed time.</summary>
        public long reqTimeStamp;

        /// <summary>The result callback.</summary>
        public Action<ReqTimeResult>? _action;

        /// <summary>The URL asked (with the random number filled in where the provider wants one).</summary>
        public string _url = "";

        public static void RequestTimeAsync(string url, Action<ReqTimeResult>? action) => new RequestParseTime().RequestTime(url, action);

        public void RequestTime(string url, Action<ReqTimeResult>? action)
        {
            _action = action;
            _url = url ?? "";
            if (_url.Contains("{0}", StringComparison.Ordinal))
                _url = _url.Replace("{0}", UrlNumbers.Range(0, 10000).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            if (_url.Length == 0)
            {
                Fail("");
                return;
            }
            if (PositionOf(_url) == SearchPosition && Tools.IsChinese())
            {
                Report(new ReqTimeResult(ChineseSkipped, _url));
                return;
            }
            var http = HttpRequest.Instance;
            if (http == null || !Pending.Add(_url))
            {
                Fail("");
                return;
            }
            http.Get(_url, OnFinished);
        }

        private void OnFinished(bool success, WebRequest? request)
        {
            Pending.Remove(_url);
            if (success && request is not null)
            {
                reqTimeStamp = ParseText(_url, request.Text);
                if (reqTimeStamp >= 1)
                {
                    Report(new ReqTimeResult(reqTimeStamp, _url));
                    return;
                }
            }
            Fail(request?.Error ?? "");
        }

        private void Fail(string error) => Report(new ReqTimeResult("==URL [ " + _url + " ] Request Error! " + error, _url));

        private void Report(ReqTimeResult result) => _action?.Invoke(result);

        /// <summary>The Unix seconds in a reply, read by the parser of the URL's position; 0 when there are none.</summary>
        public static long ParseText(string url, string? text) => PositionOf(url) switch
        {
            1 => JD_Parse(text),
            2 => QQVideo_Parse(text),
            3 => Suning_Parse(text),
            4 => Taobao_Parse(text),
            5 => HK_Parse(text),
            6 or 8 => Corvane_Parse(text),
            7 => Google_Parse(text),
            _ => 0,
        };

        /// <summary>{"serverTime": …}</summary>
        public static long JD_Parse(string? text) => Seconds(JsonValue(PlainJson.Parse(text), "serverTime"));

        /// <summary>&lt;root&gt;&lt;t&gt;…&lt;/t&gt;&lt;/root&gt;: the first "t" child of "root".</summary>
        public static long QQVideo_Parse(string? text)
        {
            if (string.IsNullOrEmpty(text)) return 0;
            try
            {
                var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
                using var reader = XmlReader.Create(new StringReader(text), settings);
                var document = new XmlDocument { XmlResolver = null };
                document.Load(reader);
                var root = document.DocumentElement;
                if (root is null || root.Name != "root") return 0;
                foreach (XmlNode child in root.ChildNodes)
                    if (child.NodeType == XmlNodeType.Element && child.Name == "t") return Seconds(child.InnerText);
                return 0;
            }
            catch (XmlException)
            {
                return 0;
            }
        }

        /// <summary>{"currentTime": …}</summary>
        public static long Suning_Parse(string? text) => Seconds(JsonValue(PlainJson.Parse(text), "currentTime"));

        /// <summary>{"data": {"t": "…"}}</summary>
        public static long Taobao_Parse(string? text) => Seconds(JsonValue(JsonValue(PlainJson.Parse(text), "data"), "t"));

        /// <summary>name=value: the piece after the first "=".</summary>
        public static long HK_Parse(string? text)
        {
            var pieces = (text ?? "").Split('=');
            return pieces.Length < 2 ? 0 : Seconds(pieces[1].Trim());
        }

        /// <summary>{"time": …}</summary>
        public static long Corvane_Parse(string? text) => Seconds(JsonValue(PlainJson.Parse(text), "time"));

        /// <summary>Plain digits.</summary>
        public static long Google_Parse(string? text) => Seconds((text ?? "").Trim());

        private static object? JsonValue(object? node, string key) =>
            node is Dictionary<string, object?> map && map.TryGetValue(key, out var value) ? value : null;

        /// <summary>
        /// Seconds or milliseconds since 1970 as seconds: the first ten characters of the value as a
        /// 64-bit decimal number. 0 for a value that is shorter or not digits.
        /// </summary>
        private static long Seconds(object? value)
        {
            string? text = value switch
            {
                string s => s,
                long n => n.ToString(CultureInfo.InvariantCulture),
                double d => d.ToString("R", CultureInfo.InvariantCulture),
                _ => null,
            };
            if (text is null || text.Length < 10) return 0;
            return long.TryParse(text.AsSpan(0, 10), NumberStyles.None, CultureInfo.InvariantCulture, out long seconds) ? seconds : 0;
        }
    }
}
