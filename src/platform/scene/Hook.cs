/*
 * Selects which overridable method Component.Call runs, inside its one exception filter.
 */
namespace Quenmere.Platform;

internal enum Hook { Create, Enable, Disable, Input, FirstFrame, PhysicsStep, Contact, Frame, BeforeDrawing, ValueEdited, Destroy }
