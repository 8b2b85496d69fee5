/*
 * Turns one gun design into a scene model and fills in its attachment manager. Assemble adds the
 * bones first, hangs the body, action, extra and magazine meshes on them, then adds muzzle, sights
 * and laser according to the fittings. Apart from the laser's beam, the meshes come through
 * MeshOf, which builds each pair of part and finish once and keeps it for later calls.
 */
using Brannock.Kestavo;
using static Ravok.Content.Displacement;

namespace Ravok.Content;

/// <summary>Puts a design's meshes on their bones and fits the attachments. Levels that look alike share their meshes.</summary>
internal sealed class GunAssembly(GunDesign design)
{
    private const float LaserReach = 10;

    private static readonly Material Hidden = new(new Shader("Hidden", ShaderKind.Hidden));

    /// <summary>
    /// Within a finish the name is all that tells shapes apart, so a part with two shapes needs two
    /// names, as with "Long Magazine"; under one name the second would get the first one's mesh.
    /// </summary>
    private readonly Dictionary<(string Part, int Finish), Mesh> meshes = [];

    /// <summary>
    /// Covers body and action in finish 0, and builds those meshes if need be; magazine, brake and
    /// sights do not count.
    /// </summary>
    public Bounds Bounds => MeshOf("Body", 0, design.Body).Bounds.Including(MeshOf(GunBones.Action, 0, design.Action).Bounds);

    public void Assemble(SceneObject model, WeaponAttachmentManager attachments, int finish, Fittings fittings)
    {
        var bones = GunBones.AddTo(model, design);
        model.AddViewMesh(MeshOf("Body", finish, design.Body));
        bones.ActionHolder.AddViewMesh(MeshOf(GunBones.Action, finish, design.Action));
        bones.ExtraHolder.AddViewMesh(MeshOf(GunBones.Extra, finish, design.Extra));

        var isLong = fittings.HasFlag(Fittings.LongMagazine);
        bones.MagazineHolder.AddViewMesh(
            MeshOf(isLong ? "Long Magazine" : GunBones.Magazine, finish, (m, f) => design.Magazine(m, f, isLong)));
        attachments.magazineArray = [bones.MagazineHolder.Add<Magazine>()];
        attachments.muzzleArray = [AddMuzzle(model, finish, fittings.HasFlag(Fittings.Brake))];
        // The fittings decide what is mounted, so no random choice may replace it.
        attachments.muzzleIndexRandom = attachments.magazineIndexRandom = false;
        attachments.laserIndexRandom = attachments.gripIndexRandom = false;

        // When no bone has the name that the design gives, the sights hang on the model itself.
        var sightBase = bones.Named(design.SightBone) ?? model;
        var hasOptic = fittings.HasFlag(Fittings.Optic);
        // The default scope is made even under an optic, but then without housing or glass, so the
        // field is set and just the optic is seen.
        attachments.scopeDefaultBehaviour = AddSights(sightBase.AddChild("Sights"), design.Sights, finish, shown: !hasOptic);
        if (hasOptic)
            (attachments.scopeArray, attachments.scopeIndex) =
                ([AddSights(sightBase.AddChild("Optic"), design.Optic, finish, shown: true)], 0);
        if (fittings.HasFlag(Fittings.Laser))
            (attachments.laserArray, attachments.laserIndex) = ([AddLaser(model, finish)], 0);
    }

    private Mesh MeshOf(string part, int finish, Action<MeshBuilder, Finish> model)
    {
        if (!meshes.TryGetValue((part, finish), out var mesh))
            meshes[(part, finish)] = mesh = GunParts.Make(m => model(m, design.Finishes[finish]));
        return mesh;
    }

    private Muzzle AddMuzzle(SceneObject model, int finish, bool braked)
    {
        var holder = model.AddChild("Muzzle");
        if (braked)
            holder.AddViewMesh(MeshOf("Brake", finish, design.Brake));
        return holder.Add<Muzzle>(muzzle =>
        {
            // A brake lengthens the barrel, so the socket moves forward by the same length.
            var tip = design.MuzzleAt + (braked ? design.BrakeLength : 0);
            muzzle.socket = holder.AddChild("Socket", Vector3.Forward * tip * Centimetre).Transform;
            muzzle.audioClipFire = design.Voice.Shot;
            (muzzle.prefabFlashParticles, muzzle.flashParticlesCount) = (Flashes.Star(design.FlashSize, GameLayers.ViewModel), 2);
            (muzzle.prefabFlashLight, muzzle.flashLightDuration) = (Flashes.Light(), 0.045f);
            muzzle.flashLightOffset = new Vector3(-0.08f, 0.1f, 0.1f);
        });
    }

    private Scope AddSights(SceneObject holder, SightDesign sights, int finish, bool shown)
    {
        if (shown)
        {
            // The holder's name is the mesh key, which keeps "Sights" and "Optic" apart; a holder
            // named like another part would share that part's mesh.
            holder.AddChild("Housing").AddViewMesh(MeshOf(holder.Name, finish, sights.Model));
            AddGlass(holder, sights, finish);
        }
        return holder.Add<Scope>(scope =>
        {
            scope.offsetAimingLocation = -sights.Eye * Centimetre;
            (scope.fieldOfViewMultiplierAim, scope.fieldOfViewMultiplierAimWeapon) = (sights.Zoom, sights.WeaponZoom);
            scope.multiplierMouseSensitivity = sights.Zoom * 0.95f;
            scope.multiplierSpread = design.AimedSpread;
            // A telescope sways about a third as much and gives material index 0, while other
            // sights give -1.
            scope.swayMultiplier = sights.IsTelescope ? 0.35f : 1;
            (scope.materialIndex, scope.materialHidden) = (sights.IsTelescope ? 0 : -1, Hidden);
        });
    }

    // On the holder itself, because the first renderer that a scope finds is the one whose glass it clears.
    private void AddGlass(SceneObject holder, SightDesign sights, int finish)
    {
        if (sights.Glass is { } glass)
            holder.AddViewMesh(
                MeshOf(holder.Name + " Glass", finish, (m, _) => glass(m)), sights.IsTelescope ? null : Material.Translucent);
    }

    private Laser AddLaser(SceneObject model, int finish)
    {
        var holder = model.AddChild("Laser", design.LaserAt * Centimetre);
        holder.AddViewMesh(MeshOf("Laser", finish, GunFittings.LaserModule));
        // LaserLens is measured from the module, as the emitter is a child of its holder.
        var beam = holder.AddChild("Emitter", GunFittings.LaserLens * Centimetre).AddChild("Beam");
        beam.AddViewMesh(GunFittings.Beam, Materials.Shaft);
        return holder.Add<Laser>(laser =>
        {
            (laser.laserTransform, laser.beamThickness, laser.beamMaxDistance) = (beam.Transform, 1, LaserReach);
            (laser.toggleClip, laser.toggleAudioSettings) = (Sounds.Guns.LaserClick, AudioSettings.Default);
        });
    }
}
