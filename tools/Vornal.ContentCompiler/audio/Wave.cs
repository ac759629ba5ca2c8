/*
 * Lists the wave shapes, whose names in lower case are also recipes' first voices.
 */
namespace Vornal.ContentCompiler;

enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
