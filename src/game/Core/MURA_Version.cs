/*
 * Holds the version text, which is compiled into whatever uses it.
 */
namespace Kestrune.Game;

public static class MURA_Version
{
    public const string version = "V1.0";
}
