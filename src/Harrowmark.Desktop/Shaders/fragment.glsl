// Put before every fragment shader.

// Layer 0 covers the whole shadow distance; layer 1, where there is one, only the ground next to the camera.
uniform sampler2DArrayShadow shadowMap;

// How much of a tiling pattern to show: none where its tiles are so small on the screen that they would read as a grid.
float patternShare(vec2 uv) {
    return clamp(1.35 - 95.0 * length(dFdx(uv)), 0.0, 1.0);
}

float farthestFromMiddle(vec3 place) {
    vec3 fromMiddle = abs(place - 0.5);
    return max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z));
}

// From 0 in shadow to 1 in the sun. Shadows fade out toward the edge of their map.
float sunAt(vec3 place, vec3 nearPlace) {
#ifdef SHADOWS
    vec4 lookup = vec4(place.xy, 0.0, place.z);
#ifdef FINE_SHADOWS
    lookup = farthestFromMiddle(nearPlace) < 0.49 ? vec4(nearPlace.xy, 1.0, nearPlace.z) : lookup;
    vec4 across = vec4(0.7, 0.3, 0.0, 0.0) * shadowTexel;
    vec4 along = vec4(-0.3, 0.7, 0.0, 0.0) * shadowTexel;
    float lit = 0.25 * (texture(shadowMap, lookup + across) + texture(shadowMap, lookup - across)
        + texture(shadowMap, lookup + along) + texture(shadowMap, lookup - along));
#else
    float lit = texture(shadowMap, lookup);
#endif
    return max(lit, clamp(farthestFromMiddle(place) * 12.0 - 5.0, 0.0, 1.0));
#else
    return 1.0;
#endif
}
