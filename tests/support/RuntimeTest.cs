namespace Kestrune.Tests; public abstract class RuntimeTest;
