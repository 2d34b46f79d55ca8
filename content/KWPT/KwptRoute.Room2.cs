/*
 * Holds room 2's steps, from the knife to the exit, as rows that Rows gathers and Of and Answer
 * search. The knife opens the sofa, which leads to both the cupboard's key and the keypad's code.
 * The branches meet at the wire, and the exit needs the wire.
 */
using KWPT;

namespace GameContent;

public static partial class KwptRoute
{
    /// <summary>Room 2's spots: the knife, the sofa and its key, the cupboard's card and torch, the keypad whose code is in the sofa, the cabinet's pliers, the safe and the exit.</summary>
    public const string Knife = "Knife", Sofa = "Sofa", SofaCode = "SofaBreak", SofaKey = "SofaKey", CupBoard = "CupBoard", Card = "Card", Torch2 = "Torch",
        CabLock = "CabLock", Cabinet = "Cabinet", Pliers = "Pliers", SafeBox = "SafeBox", Green = "Green", Wire = "Wire", Out = "Out";

    /// <summary>
    /// SofaCode shows the clue and CabLock takes it, so both Answers must stay equal; as a string,
    /// "0417" keeps its leading zero. Wire lists two needs, the Green spot and the pliers item.
    /// HintFlag(2, "Look") returns CabLock's flag and any other step returns Out's, so those two
    /// flags must match the Hints entry.
    /// </summary>
    private static RoomRouteRow<MissionName>[] Room2 =>
    [
        new(MissionName.Mission2, Knife) { Gives = [Panel2_Sofa.Knife] },
        new(MissionName.Mission2, Sofa) { Needs = [Panel2_Sofa.Knife] },
        new(MissionName.Mission2, SofaCode) { Needs = [Sofa], Answer = "0417" },
        new(MissionName.Mission2, SofaKey) { Needs = [Sofa], Gives = [Panel2_Sofa.SofaKey], Flag = Panel2_Sofa.KeyTaken },
        new(MissionName.Mission2, CupBoard) { Needs = [Panel2_Sofa.SofaKey] },
        new(MissionName.Mission2, Card) { Needs = [CupBoard], Gives = [Pop2_CupBoard.Card] },
        new(MissionName.Mission2, Torch2) { Needs = [CupBoard], Gives = [Pop2_CupBoard.Torch], Flag = Pop2_CupBoard.BothTaken },
        new(MissionName.Mission2, CabLock) { Needs = [Pop2_CupBoard.Card], Answer = "0417", Flag = Pop2_CabLock.Solved },
        new(MissionName.Mission2, Pliers) { Needs = [Violets], Gives = [Panel2_Cab.Pliers], Flag = Panel2_Cab.PliersTaken },
        new(MissionName.Mission2, Green) { Needs = [SafeBox], Flag = Pop2_SafeBox.GreenPressed },
        new(MissionName.Mission2, Wire) { Needs = [Green, Panel2_Cab.Pliers] },
        new(MissionName.Mission2, Out) { Needs = [Wire], Flag = Pop2_Exit.Left },
    ];
}
