using Engine;

/// <summary>
/// The speaker display where the first speaker of a dialogue keeps the left side: the first line's
/// speaker stands on the left, a later speaker equal to it stays there, and any other takes the
/// right. A figure is the role's template made under its side's parent, replaced only when the
/// role changes. The speaking side's plate grows, the other shuts, and the speaker stands in front
/// of the shadow with the other figure behind it. Once the typing has started the line shakes the
/// screen and plays its sound; the main role's lines talk on the left figure, every other speaker's
/// on the right, and the other figure stops. A line the table lacks logs a warning and shows its id
/// with the speakers unchanged.
/// </summary>
public sealed class FirstSpeakerLeftPlacement(FirstSpeakerRules rules, Transform?[] parents, Transform? shadow) : ISpeakerPlacement
{
    /// <summary>Role ids of the figures shown, by side; empty for none.</summary>
    public readonly string[] RoleIds = ["", ""];

    /// <summary>The figures shown, by side.</summary>
    public readonly SceneObject?[] Figures = [null, null];

    /// <summary>The first line of the dialogue has been placed.</summary>
    public bool Placed { get; private set; }

    public string Place(string lineId, DialogueCore chat)
    {
        var line = rules.Lookup(lineId);
        if (line is null)
        {
            EngineLog.Warning(rules.MissingLog + lineId);
            return lineId;
        }
        int side = !Placed || line.RoleId == RoleIds[ChatView.Left] ? ChatView.Left : ChatView.Right;
        if (RoleIds[side] != line.RoleId) Replace(side, line.RoleId);
        Placed = true;
        string name = ShownName(line.RoleId);
        var nameText = chat.View.Name(side);
        if (nameText != null) nameText.Content = name;
        Show(chat.View, side, name);
        return line.Text;
    }

    public void Typing(string lineId, DialogueCore chat)
    {
        var line = rules.Lookup(lineId);
        if (line is null) return;
        if (line.Shake >= 1) rules.Shake();
        if (line.Sound.Length >= 2) rules.Play(line.Sound);
        // The main role talks on the left figure wherever it stands: the rule follows the role, not the placement.
        int talking = line.RoleId == rules.MainRole ? ChatView.Left : ChatView.Right;
        var speaker = Figures[talking];
        var other = Figures[1 - talking];
        if (speaker != null) rules.Talk(speaker, line.Face);
        if (other != null) rules.StopTalk(other);
    }

    /// <summary>Both figures removed and forgotten, both names empty, both plates shut.</summary>
    public void Clear(ChatView view)
    {
        Forget();
        for (int side = ChatView.Left; side <= ChatView.Right; side++)
        {
            Remove(side);
            var name = view.Name(side);
            if (name != null) name.Content = "";
            NamePlate.Shut(view.Plate(side));
        }
    }

    /// <summary>The first-speaker state and both role ids forgotten; the figures stay until replaced or cleared.</summary>
    public void Forget()
    {
        Placed = false;
        RoleIds[ChatView.Left] = RoleIds[ChatView.Right] = "";
    }

    /// <summary>An empty speaker, "0" or an id under 3 characters shows no name.</summary>
    private string ShownName(string roleId) => roleId.Length < 3 ? "" : rules.Name(roleId);

    private void Replace(int side, string roleId)
    {
        Remove(side);
        RoleIds[side] = roleId;
        var parent = side < parents.Length ? parents[side] : null;
        var template = roleId.Length == 0 || parent == null ? null : rules.Figure(roleId);
        if (template == null) return;
        var figure = EngineObject.Instantiate(template, parent!);
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.Transform.LocalScale = Vector3.One;
        Figures[side] = figure;
    }

    private void Remove(int side)
    {
        var figure = Figures[side];
        Figures[side] = null;
        if (figure != null) EngineObject.Destroy(figure);
    }

    /// <summary>The speaking plate grows for a name of 2 or more characters, the other shuts; the other figure, the shadow, then the speaker come to the front.</summary>
    private void Show(ChatView view, int side, string name)
    {
        int other = 1 - side;
        if (name.Length >= 2) NamePlate.Grow(view.Plate(side), view.Name(side));
        NamePlate.Shut(view.Plate(other));
        Front(side < parents.Length ? parents[other] : null);
        Front(shadow);
        Front(side < parents.Length ? parents[side] : null);
    }

    private static void Front(Transform? part)
    {
        if (part != null) part.SetAsLastSibling();
    }
}
