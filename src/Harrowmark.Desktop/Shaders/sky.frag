in vec2 place;

out vec4 result;

#ifdef STARS
float starsAt(vec3 direction) {
    vec3 scaled = direction * 110.0;
    vec3 luck = fract(floor(scaled) * vec3(0.1137, 0.1379, 0.0971));
    luck += dot(luck, luck.yzx + 41.3);
    luck = fract((luck.xxy + luck.yzz) * luck.zyx);
    float spot = max(1.0 - length(fract(scaled) - 0.25 - 0.5 * luck) * 5.0, 0.0);
    return spot * step(0.9, fract(luck.x * 37.0)) * (0.7 + 1.6 * luck.y * luck.y);
}
#endif

void main() {
    vec3 direction = normalize(eyeForward + eyeRight * place.x * halfViewWidth + eyeUp * place.y * halfViewHeight);
    float rise = max(direction.y, 0.0);
    float clearOfHaze = smoothstep(0.0, 0.16, rise);
    vec3 color = skyGradient(rise);
#ifdef STARS
    color += starsAt(direction) * stars * clearOfHaze;
#endif

    float fromSun = 1.0 - dot(direction, toSun);
    float halo = 0.22 / (1.0 + fromSun * 22.0) + 0.4 / (1.0 + fromSun * 700.0);
    float disc = 1.0 - smoothstep(0.00018, 0.00028, fromSun);
    color += sunColor * sunDisc * clearOfHaze * (halo * (1.0 - 0.6 * stars) + 2.0 * disc);

    // A cloud is shaded by how much thicker it grows toward the zenith, which darkens its underside.
    vec2 ceiling = direction.xz / (rise + 0.2) * 0.2;
    vec2 drift = time * vec2(0.0012, 0.0005);
    float density = textureLod(patterns, ceiling + drift, 0.0).b;
    float above = textureLod(patterns, ceiling * 0.975 + drift, 0.0).b;
    float edge = 0.86 - 0.7 * cloudCover;
    vec3 underside = mix(cloudColor, zenithColor, 0.36) * 0.9;
    vec3 cloud = mix(cloudColor, underside, smoothstep(edge - 0.04, edge + 0.26, above));

    // Under an overcast sky a gap between the clouds shows a higher sheet of them, not the blue beyond.
    float sheet = smoothstep(0.6, 0.85, cloudCover);
    color = mix(color, mix(cloudColor, underside, 0.6), sheet * clearOfHaze);
    color = mix(color, cloud + sunColor * sunDisc * halo * 0.3, smoothstep(edge, edge + 0.06, density) * clearOfHaze * 0.94);
    result = vec4(color, 1.0);
}
