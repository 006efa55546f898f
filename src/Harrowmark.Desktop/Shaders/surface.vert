// Lights a corner of a mesh or of a figure. Faces are flat, so all but shadows, lamps and fog is done here.

struct Corner {
    vec3 position;
    vec3 normal;
    vec2 uv;
    vec4 color;
    float shine;
    float glow;
};

uniform vec4 tint;
uniform vec3 emission;
uniform vec2 tiling;
uniform vec4 finish; // shine, glow, sway, sway speed
uniform float grainPerUnit;

centroid out vec4 shadeLight;
centroid out vec4 directLight; // w: depth
out vec2 pictureUv;
out vec2 grainUv;
out vec3 shadowPlace;
out vec3 nearShadowPlace;
out vec3 worldPlace;
out vec3 worldNormal;
out vec3 surfaceColor;

vec4 bytesOf(uint bits) {
    return vec4((uvec4(bits) >> uvec4(0u, 8u, 16u, 24u)) & 255u) / 255.0;
}

vec3 dyeOf(uvec4 dyes, uint slot) {
    uint bits = slot == 0u ? 0xFFFFFFu : slot == 1u ? dyes.x : slot == 2u ? dyes.y : slot == 3u ? dyes.z : dyes.w;
    return bytesOf(bits).rgb;
}

vec3 swayAt(vec3 point) {
    float phase = time * finish.w * 1.7 + dot(point, vec3(0.5, 0.3, 0.4)) * finish.w;
    return vec3(sin(phase), 0.0, 0.7 * sin(phase * 0.83 + 1.3)) * finish.z * wind;
}

#ifdef FIGURE
// The layouts are those of FigureRenderer.cs and FigureMeshPool.cs.
uniform usamplerBuffer figureCorners;
uniform usamplerBuffer figureRuns;
uniform samplerBuffer figureBones;
uniform int firstRun;

const int CornersPerRun = 12;
const int RunsPerInstance = 32;

mat3x4 boneAt(uint row) {
    int at = int(row);
    return mat3x4(texelFetch(figureBones, at), texelFetch(figureBones, at + 1), texelFetch(figureBones, at + 2));
}

Corner fetchCorner() {
    uvec4 run = texelFetch(figureRuns, firstRun + gl_InstanceID * RunsPerInstance + gl_VertexID / CornersPerRun);
    int at = 2 * (int(run.x) + gl_VertexID % CornersPerRun);
    uvec4 first = texelFetch(figureCorners, at);
    uvec4 second = texelFetch(figureCorners, at + 1);
    mat3x4 place = boneAt(run.y + 3u * (second.z & 255u));
    float weight = bytesOf(second.z).z;
    if (weight > 0.0) {
        place += (boneAt(run.y + 3u * ((second.z >> 8) & 255u)) - place) * weight;
    }

    vec4 look = bytesOf(second.w);
    Corner corner;
    corner.position = vec4(uintBitsToFloat(first.xyz), 1.0) * place;
    corner.normal = normalize(vec4(bytesOf(second.x).xyz * 2.0 - 1.0, 0.0) * place);
    corner.uv = vec2(second.y & 0xFFFFu, second.y >> 16) / 65535.0;
    corner.color = bytesOf(first.w);
    corner.color.rgb *= dyeOf(texelFetch(figureRuns, int(run.z)), second.z >> 24);
    corner.shine = look.x;
    corner.glow = look.y;
    corner.position += swayAt(corner.position) * look.z;
    return corner;
}
#else
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 look; // dye slot, shine, glow, sway
layout(location = 5) in vec4 placeX;
layout(location = 6) in vec4 placeY;
layout(location = 7) in vec4 placeZ;
layout(location = 8) in vec4 instanceTint;
layout(location = 9) in uvec4 dyes;

Corner fetchCorner() {
    mat3x4 place = mat3x4(placeX, placeY, placeZ);
    vec3 squaredScale = placeX.xyz * placeX.xyz + placeY.xyz * placeY.xyz + placeZ.xyz * placeZ.xyz;
    Corner corner;
    corner.position = vec4(position, 1.0) * place;
    corner.position += swayAt(corner.position) * look.w * sqrt(squaredScale.y);
    corner.normal = normalize(vec4(normal / max(squaredScale, 1e-12), 0.0) * place);
    corner.uv = uv;
    corner.color = color * instanceTint;
    corner.color.rgb *= dyeOf(dyes, uint(look.x * 255.0 + 0.5));
    corner.shine = look.y;
    corner.glow = look.z;
    return corner;
}
#endif

void light(Corner corner, vec3 albedo) {
    vec3 toEye = toEyeFrom(corner.position);
    vec3 facing = corner.normal;
#ifdef TWO_SIDED
    facing = dot(facing, toEye) < 0.0 ? -facing : facing;
#endif
    float sunward = dot(facing, toSun);
    float shine = max(corner.shine, finish.x);

    // Sides turned from the sun are a little darker than the others, so that shapes read even in shadow.
    vec3 ambient = mix(lightBelow, lightAbove, facing.y * 0.5 + 0.5) * (1.0 + 0.16 * dot(facing.xz, toSun.xz));
    vec3 mirrored = mix(lightBelow * 0.4, lightAbove * 2.0, smoothstep(-0.25, 0.35, reflect(-toEye, facing).y));
    vec3 highlight = (albedo + 0.2) * shine * pow(max(dot(facing, normalize(toSun + toEye)), 0.0), 22.0);
    vec3 glow = albedo * corner.glow * finish.y * 1.4;
    shadeLight.rgb = albedo * mix(ambient, mirrored, shine * 0.7) + glow + emission;
    directLight.rgb = sunLight * (albedo * max(sunward, 0.0) * (1.0 - 0.3 * shine) + highlight * step(0.0, sunward));

    // Looking up the shadow a little off the surface keeps it from shading itself.
    shadowPlace = (worldToShadow * vec4(corner.position + facing * shadowTexelInWorld * 1.6, 1.0)).xyz;
    nearShadowPlace = (worldToNearShadow * vec4(corner.position + facing * nearShadowTexelInWorld * 1.6, 1.0)).xyz;
    worldNormal = facing;
}

void main() {
    Corner corner = fetchCorner();
    gl_Position = worldToClip * vec4(corner.position, 1.0);
    pictureUv = corner.uv * tiling;
#ifdef MIRRORED
    gl_ClipDistance[0] = corner.position.y - mirrorLevel;
#endif
#ifndef DEPTH_ONLY
    vec4 painted = corner.color * tint;
    surfaceColor = painted.rgb * painted.rgb;
    worldPlace = corner.position;
    grainUv = (corner.position.xz + corner.position.y * vec2(0.8, -0.6)) * grainPerUnit;
    shadeLight = vec4(surfaceColor + emission, painted.a);
    directLight = vec4(0.0, 0.0, 0.0, depthOf(corner.position));
#ifndef UNLIT
    light(corner, surfaceColor);
#endif
#endif
}
