namespace Zentaroo.Content.Track;

/// <summary>What one cell of a piece's lane table holds. The letter after each is its code.</summary>
public enum CellKind
{
    None,

    // Obstacles.
    LowBarrier,      // L  jump it
    HighBarrier,     // H  roll under it
    StandingTrain,   // W  steer round it
    DrivingTrain,    // T  drives at the runner with horn and lights
    RampTrain,       // R  run up the ramp onto the roof
    BufferStop,      // F  every touch is a crash
    SlowPatch,       // S  every touch only slows
    LoadingDock,     // N  run onto it

    // Coins and items.
    CoinRow,         // c
    CoinArc,         // a  over a jump
    Key,             // k
    Magnet,          // m
    Sneaker,         // s
    Jetpack,         // j
    Trampoline,      // p
    Multiplier,      // x
    Hoverboard,      // h
    ScoreBooster,    // o
    HeadStart,       // e
    Hoverbike,       // v
    MysteryBox,      // ?
    Balloon,         // B
    BonusRamp,       // b
    BonusBox,        // $
    Mission,         // M
    Letter,          // Q
    Gate,            // G  across the road
    TunnelStart,     // <  across the road
    TunnelEnd,       // >  across the road

    // Props.
    TrapDoor,        // D  bonus-road platform that may give way
    SignalLight,     // !  beside the track, on the cell's side
}
