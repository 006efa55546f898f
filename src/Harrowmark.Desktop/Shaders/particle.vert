layout(location = 0) in vec3 position;
layout(location = 1) in vec4 look; // the corner (-1..1), hardness, glow
layout(location = 2) in vec4 color;

out vec3 corner;
out vec4 particleColor;

void main() {
    gl_Position = worldToClip * vec4(position, 1.0);
    corner = look.xyz;

    // A flake that brushes the lens would fill the picture.
    float depth = depthOf(position);
    float alpha = color.a * (1.0 - fogAt(depth)) * smoothstep(0.7, 2.4, depth);
    vec3 light = look.w > 0.0 ? vec3(1.0) : sqrt(min(lightAbove + sunLight * 0.6, 1.1));
    particleColor = vec4(color.rgb * light, 1.0 - look.w) * alpha;
}
