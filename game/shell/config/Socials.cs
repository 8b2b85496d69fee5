/*
 * Holds link addresses as plain fields, whose defaults stand until something overwrites them.
 */
namespace Model;

public sealed class Socials
{
    public string privacyPolicyUrl = "https://qelvarn.example/privacy";
    public string instagramUrlGlobal = "https://qelvarn.example/social";
    public string instagramUrlIran = "https://qelvarn.example/social/ir";
}
