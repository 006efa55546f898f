layout(location = 0) in vec3 position;
layout(location = 1) in vec4 look; // the corner (-1..1), hardness, glow
layout(location = 2) in float drawnOut; // the straight share of a capsule's length
layout(location = 3) in vec4 color;

out vec3 corner;
out float stretch;
out vec4 particleColor;

void main() {
    gl_Position = worldToClip * vec4(position, 1.0);

    // A flake that brushes the lens would fill the picture; one near it is out of focus, and softer.
    float depth = depthOf(position);
    float focus = look.z > 1.5 ? mix(0.4, 1.0, smoothstep(0.8, 5.0, depth)) : 1.0;
    corner = vec3(look.xy, look.z * focus);
    stretch = drawnOut;

    float alpha = color.a * (1.0 - fogAt(depth)) * smoothstep(0.7, 2.4, depth);
    vec3 light = look.w > 0.0 ? vec3(1.0) : sqrt(min(lightAbove + sunLight * 0.6, 1.1));
    particleColor = vec4(color.rgb * light, 1.0 - look.w) * alpha;
}
