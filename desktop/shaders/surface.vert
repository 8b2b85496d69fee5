// Light, tone mapping and fog are all worked out here, once a vertex: surfaces are flat and finely cut, and a
// software rasteriser pays for every instruction in the fragment shader a million times a frame.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 baked;
layout(location = 5) in vec4 surface; // glow, gloss, pattern, bone blend
layout(location = 6) in vec2 bonePair;

uniform mat4 worldToClip, worldToShadow, model;
uniform vec3 eye, toSun, sun, skyLight, groundLight, sunFog, emission, rim;
uniform vec4 fog, tint;
uniform vec2 blending; // opaque, additive
uniform vec4 lights[LIGHTS * 2]; // place and range, then radiance
uniform int lightCount;
#ifdef SKINNED
uniform mat4 bones[BONES];
#endif

out vec4 shown; // premultiplied
#ifdef SHADOWED
out vec3 sunShare;
out vec3 shadowPoint;
#endif
#ifdef TEXTURED
out vec2 uv;
#ifdef LIT
out vec4 patternMask;
#endif
#endif

// Rolls highlights off towards white, and encodes for the screen.
vec3 develop(vec3 light)
{
    light += max(max(light.r, light.g), max(light.b, 1.0)) * 0.07 - 0.07;
    return pow(light * inversesqrt(1.0 + light * light * 0.85), vec3(1.0 / 2.2));
}

void main()
{
#ifdef SKINNED
    mat4 placing = bones[int(bonePair.x)] * (1.0 - surface.w) + bones[int(bonePair.y)] * surface.w;
#else
    mat4 placing = model;
#endif
    vec3 world = (placing * vec4(position, 1.0)).xyz;
    gl_Position = worldToClip * vec4(world, 1.0);

    vec4 base = color * tint;
    float alpha = max(base.a, blending.x);
    float distanceToEye = distance(eye, world);
    vec3 toEye = (eye - world) / max(distanceToEye, 1e-4);
    float depth = distanceToEye * fog.a;
    float clarity = exp(-depth * sqrt(depth));
    float sunward = max(dot(-toEye.xz, normalize(toSun.xz + 1e-5)), 0.0);
    vec3 haze = mix(fog.rgb, sunFog, sunward * sunward * sunward) * (1.0 - blending.y);
    vec3 seen = base.rgb;

#ifdef SKY
    gl_Position.z = gl_Position.w * 0.999999;
    clarity = 1.0;
#endif

#ifdef LIT
    vec3 n = normalize(mat3(placing) * normal);
    vec3 albedo = pow(base.rgb, vec3(2.2));
    float open = 1.0 - baked.a;
    float grazing = 1.0 - max(dot(n, toEye), 0.0);
    vec3 fill = mix(groundLight, skyLight, n.y * 0.5 + 0.5) * (open + 0.2 * open * dot(n.xz, vec2(0.8, -0.6)));
    fill += pow(baked.rgb, vec3(2.2)) * 4.0 + surface.x * 4.0;
    for (int i = 0; i < lightCount; i++)
    {
        vec3 toLight = lights[i * 2].xyz - world;
        float gap = length(toLight) + 1e-4;
        float falloff = max(1.0 - gap / lights[i * 2].w, 0.0);
        fill += lights[i * 2 + 1].rgb * falloff * falloff * max(dot(n, toLight) / gap * 0.8 + 0.2, 0.0);
    }
    vec3 mirrored = reflect(-toEye, n);
    vec3 sheen = mix(groundLight * 0.3, skyLight, smoothstep(-0.2, 0.7, mirrored.y)) * (0.07 + 0.5 * grazing * grazing * grazing);
    vec3 shade = albedo * fill + sheen * surface.y * open + emission + rim * grazing * grazing;
    float facing = max(dot(n, toSun), 0.0);
    float glint = pow(max(dot(mirrored, toSun), 0.0), 14.0) * surface.y * 0.55 * min(facing * 6.0, 1.0);
    vec3 sunlit = develop(shade + sun * (albedo * facing * (0.6 + 0.4 * open) + glint));
#ifdef SHADOWED
    seen = develop(shade);
    sunShare = (sunlit - seen) * clarity * alpha;
    shadowPoint = (worldToShadow * vec4(world + n * 0.09, 1.0)).xyz * 0.5 + 0.5;
#else
    seen = sunlit;
#endif
#ifdef TEXTURED
    patternMask = vec4(equal(ivec4(surface.z * 255.0 + 0.5), ivec4(1, 2, 3, 4))) * clarity * 2.0;
#endif
#endif

#ifdef TEXTURED
    uv = texturePoint;
#endif
    shown = vec4(mix(haze, seen, clarity), 1.0 - blending.y) * alpha;
}
