/*
 * Declares two animation calls with empty bodies, so calling them changes nothing.
 */
namespace Orvendale.Game;

public partial class AnimationController
{
    public void RegistGoalAnimation() { }

    public void ProcessAnimation() { }
}
