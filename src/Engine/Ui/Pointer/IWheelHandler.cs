/*
 * Hears the wheel turn over its entity, unless a nearer handler takes it.
 */
namespace Smudge.Engine.Ui;

public interface IWheelHandler
{
    void OnWheel(float notches);
}
