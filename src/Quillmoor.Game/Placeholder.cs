/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Quillmoor.Game;

static class Placeholder;
