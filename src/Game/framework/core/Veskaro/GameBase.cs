using Engine;

namespace Veskaro;

/// <summary>The Veskaro component base (minimal stand-in: its dialogue start; its touch lock and routines come later).</summary>
public class GameBase : Behaviour
{
    /// <summary>Starts the paragraph once as <see cref="Window_Chat.ChargeStartChat"/> does (saved as watched with <paramref name="IsSave"/>); false when it did not start.</summary>
    public bool StartChat(string id, Action? callback, bool IsSave) => Window_Chat.ChargeStartChat(id, callback, IsSave);
}
