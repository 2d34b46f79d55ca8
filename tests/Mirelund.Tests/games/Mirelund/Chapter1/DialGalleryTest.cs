using System.Globalization;
using Engine;
using Game.Tests.Framework.Puzzles;

namespace Game.Tests.Games.Mirelund.Chapter1;

/// <summary>What the dial close-ups' gallery tests share: the dialogue's window and the error lines.</summary>
public abstract class DialGalleryTest : LockGalleryTest
{
    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    protected string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    protected static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
