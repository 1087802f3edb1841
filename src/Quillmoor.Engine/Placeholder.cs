/*
 * Declares a static class without members, which cannot be instantiated.
 */
namespace Quillmoor.Engine;

static class Placeholder;
