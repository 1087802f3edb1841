/*
 * Declares an empty static class, with no state and no behaviour.
 */
namespace Quillmoor.Services;

static class Placeholder;
