namespace Touchline.Platform;

// A component takes part in a phase of the frame by implementing its interface. They are listed in running order.

/// <summary>Moves bodies and reports their contacts, before any game logic of the frame.</summary>
public interface IPhysicsStep
{
    void PhysicsStep();
}

/// <summary>Ordinary work of each frame. Timed calls and routines follow it.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>Advances clips and particles.</summary>
public interface IAnimate
{
    void Animate();
}

/// <summary>Work that needs every update of the frame to be done.</summary>
public interface IAfterUpdate
{
    void AfterUpdate();
}

/// <summary>The last phase, in which controls take their input and tweens advance.</summary>
public interface IGuiPass
{
    void GuiPass();
}
