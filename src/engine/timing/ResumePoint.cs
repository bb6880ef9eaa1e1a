/*
 * Marks the pass that resumes a routine; a default Wait means Update.
 */
namespace Cordon.Engine;

enum ResumePoint
{
    Update,
    PhysicsStep,
    EndOfFrame,
}
