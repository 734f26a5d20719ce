/*
 * Holds card effects that act once at once and again later, the second step waiting in a closure
 * given to Fight.Countdown or to Warp. Where that step must reach the same units, they are
 * gathered in RememberedUnits, and ForEachLiving passes over those that have died since.
 */
using State = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Battle;

// The cards that act in two steps.
internal sealed partial class EffectPlay
{
    private const float CrouchSpeed = 0.4f;
    private const float LeapTime = 1;
    private const float MagnetTopSpeed = 2.5f;
    private const float MagnetLeastSpeed = 1.1f;

    public void Bluecandle()
    {
        var slow = StateOf(State.Speed) with { Strength = CrouchSpeed };
        var leap = StateOf(State.JumpForward) with { Duration = LeapTime };
        var crouched = new RememberedUnits();
        foreach (var uc in Fight.LivingUnits(Launch))
        {
            crouched.Add(uc);
            uc.AddSpecialState(slow);
        }
        Fight.Countdown(KeepTime, () => crouched.ForEachLiving(uc => uc.AddSpecialState(leap)));
    }

    public void Bothstrengthen()
    {
        GiveEvery(Launch, State.AtkUp);
        // Nothing is remembered here: the other side's units are picked when the countdown ends.
        Fight.Countdown(KeepTime, () => GiveEvery(There, State.AtkUp));
    }

    public void Portalstone()
    {
        var frozen = new RememberedUnits();
        foreach (var uc in Fight.LivingUnits(Launch))
        {
            // A unit that is already paused is left out of both steps, neither frozen again nor
            // sent away.
            if (uc.HaveSpecialState(State.Pause))
                continue;
            Give(uc, State.Pause);
            frozen.Add(uc);
        }
        Fight.Countdown(KeepTime, () => frozen.ForEachLiving(SendToRivalGate));

        void SendToRivalGate(UnitControl uc) =>
            FightMain.Warp(uc, () => Fight.GetPoint(There, uc.GetRoute) - uc.Direction);
    }

    /// <summary>The farther the front unit had come, the faster they all set out again.</summary>
    public void Magnet()
    {
        var front = Fight.SearchCondition(
            SearchCondition.Distance,
            SearchHighAndLow.Low,
            out var toGo,
            Launch,
            null,
            State.None,
            State.None,
            Route.Count
        );
        if (front is null)
            return;
        // Measured before any unit is moved back. With 30 of 100 to go, progress is 0.7 and the
        // speed 2.5 * 0.7 = 1.75; below a progress of 0.44 the floor of 1.1 applies.
        var progress = 1 - toGo / Fight.GetFoeDistance();
        var haste = StateOf(State.Speed) with { Strength = MathF.Max(MagnetTopSpeed * progress, MagnetLeastSpeed) };
        Fight.UCForLoop(
            uc => FightMain.Warp(uc, () => Fight.GetPoint(Launch, uc.GetRoute), then: () => uc.AddSpecialState(haste)),
            Launch
        );
    }
}
