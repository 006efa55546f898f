uniform sampler2D mirrorImage;
uniform sampler2D bedImage;
uniform sampler2D bedDepth;
uniform vec4 area; // the camera's pixels: corner, size
uniform vec3 water; // ripples to a unit, roughness, clarity

in vec3 worldPlace;
in vec4 waterColor;

out vec4 result;

#ifdef REFRACTIVE
// How deep the water is, straight down, at the bed that a pixel shows.
float waterOver(vec2 uv, float surfaceDepth, vec3 toEye) {
    float stored = textureLod(bedDepth, uv, 0.0).r;
    float perspective = nearLimit * farLimit / (farLimit - stored * (farLimit - nearLimit));
    float depth = mix(perspective, mix(nearLimit, farLimit, stored), orthographic);
    return (depth - surfaceDepth) * toEye.y / dot(toEye, -eyeForward);
}

vec3 withBed(vec3 color, vec2 slope, float depth, vec3 toEye, out float foam) {
    vec2 uv = gl_FragCoord.xy / vec2(textureSize(bedImage, 0));
    float over = waterOver(uv, depth, toEye) / water.z;

    // At a smoothed edge the copied depth may be that of something in front of the water.
    float deep = over < -0.02 ? 1.0 : max(over, 0.0);
    vec2 bent = uv + slope * 0.05 * min(deep, 1.0);
    vec3 bed = textureLod(bedImage, waterOver(bent, depth, toEye) > 0.0 ? bent : uv, 0.0).rgb;
    float lap = 0.014 + 0.008 * sin(time * 1.3) + slope.y * 0.07;
    foam = 0.3 * (1.0 - smoothstep(0.0, 0.012, abs(deep - lap)));
    return mix(color, bed * mix(vec3(1.0), vec3(0.6, 0.9, 0.92), min(0.2 + deep * 3.0, 1.0)), exp(-2.6 * deep) * 0.75);
}
#endif

void main() {
    vec2 uv = worldPlace.xz * water.x;
    vec2 slope = texture(patterns, uv + time * vec2(0.013, 0.008)).rg
        + texture(patterns, uv.yx * vec2(0.43, -0.37) - time * vec2(0.006, 0.009)).gr - 1.0;
    slope *= 0.3 * water.y * patternShare(uv * 0.6);
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 toEye = toEyeFrom(worldPlace);
    vec3 bounce = reflect(-toEye, normal);
    float depth = depthOf(worldPlace);

    float sun = sunAt((worldToShadow * vec4(worldPlace, 1.0)).xyz, vec3(0.0));
    vec4 color = vec4(waterColor.rgb * (0.8 + 0.2 * sun + 0.45 * dot(slope, toSun.xz)), waterColor.a);
    float foam = 0.0;
#ifdef REFRACTIVE
    color.rgb = withBed(color.rgb, slope, depth, toEye, foam);
#endif
#ifdef REFLECTIVE
    vec3 mirrored = textureLod(mirrorImage, (gl_FragCoord.xy - area.xy) / area.zw + slope * vec2(0.025, 0.06), 0.0).rgb;
#else
    vec3 mirrored = skyGradient(abs(bounce.y));
#endif

    float grazing = 1.0 - max(dot(normal, toEye), 0.0);
    color.rgb = mix(color.rgb, mirrored, 0.1 + 0.62 * grazing * grazing * grazing);
    color.rgb += sunLight * sunDisc * sun * (1.0 - orthographic) * 0.6 * smoothstep(0.99, 0.9995, dot(bounce, toSun));
    color.rgb = mix(color.rgb, sqrt(lightAbove + sunLight * 0.6), foam);
    result = vec4(mix(color.rgb, horizonColor, fogAt(depth)) * color.a, color.a);
}
