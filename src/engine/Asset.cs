namespace Kestrune.Engine; public abstract class Asset;
